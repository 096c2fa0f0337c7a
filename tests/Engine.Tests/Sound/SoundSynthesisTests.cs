/*
 * Recipes are JSON texts, and most tests turn one into an AudioClip through Make and then examine
 * the samples. Others stop earlier, at RecipeReader, to look at the notes a pattern produces, or
 * go further, through a content loader and a running scene. Rendering must be repeatable to the
 * last bit, so clips are compared sample by sample instead of within a tolerance. The tests share
 * no state: each builds its own recipe text, and those that need content or a host create and
 * dispose their own.
 */
namespace Engine.Tests;

/// <summary>Recipes into clips: the shape of the result, the timing of sequenced notes, and the errors a recipe author sees.</summary>
public sealed class SoundSynthesisTests
{
    /// <summary>
    /// The last argument stands for the file the recipe came from and reappears at the front of
    /// error messages, which the bad-recipe rows rely on.
    /// </summary>
    static AudioClip Make(string json) => Synthesizer.FromJson("test", json, "test.json");

    /// <summary>
    /// Each row holds the recipe, its expected seconds and its expected channels. Two lengths are
    /// derived rather than given: one bar at tempo 240 is four beats of 0.25 s, so 1 s, and the
    /// recipe with no length or bars ends when its note has died away, 0.1 start + 0.2 duration +
    /// 0.3 release = 0.6 s.
    /// </summary>
    public static TheoryData<string, float, int> Recipes => new()
    {
        { """{ "length": 0.2, "layers": [ { "wave": "sine", "note": "A4" } ] }""", 0.2f, 1 },
        { """{ "length": 0.2, "volume": 0.9, "layers": [ { "wave": "square", "duty": 0.2, "freq": 3000 } ] }""", 0.2f, 1 },
        { """{ "length": 0.3, "layers": [ { "wave": "saw", "note": "C3", "unison": 3, "detune": 0.3, "lowpass": { "from": 200, "to": 4000 } } ] }""", 0.3f, 1 },
        { """{ "length": 0.3, "layers": [ { "wave": "triangle", "note": "E5", "slide": { "to": 200, "time": 0.2 }, "vibrato": { "rate": 6, "depth": 1 } } ] }""", 0.3f, 1 },
        { """{ "length": 0.5, "layers": [ { "wave": "noise", "highpass": 3000, "tremolo": { "rate": 10, "depth": 1 } } ] }""", 0.5f, 1 },
        { """{ "length": 0.5, "layers": [ { "wave": "noise", "freq": 200, "poles": 3, "lowpass": 500, "duration": 0.1 } ] }""", 0.5f, 1 },
        { """{ "tempo": 240, "bars": 1, "channels": 2, "loop": true, "layers": [ { "wave": "sine", "pan": -1, "pattern": "C4+E4+G4 - . C5", "step": 1, "envelope": { "attack": 0.01, "decay": 0.1, "sustain": 0.5, "release": 0.4 } } ] }""", 1f, 2 },
        { """{ "length": 1, "layers": [ { "wave": "sine", "scatter": { "count": 20, "duration": 0.05, "minFreq": 300, "maxFreq": 900 } } ] }""", 1f, 1 },
        { """{ "layers": [ { "wave": "sine", "note": "A4", "start": 0.1, "duration": 0.2, "envelope": { "release": 0.3 } } ] }""", 0.6f, 1 },
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void A_recipe_gives_a_clip_of_its_length_loud_but_bounded_and_the_same_every_time(string json, float seconds, int channels)
    {
        // Rendered twice from the same text, so the last assertion compares two separate syntheses
        // and not a clip with itself.
        var clip = Make(json);
        var again = Make(json);

        Assert.Equal(channels, clip.Channels);
        Assert.Equal((int)Math.Round(seconds * AudioClip.DefaultSampleRate), clip.FrameCount);
        float peak = Peak(clip.Data);
        // The expected volume is found by searching the recipe's text: one row sets 0.9, and the
        // others set none and get 0.7. A new row with a different volume needs a case here as
        // well.
        float volume = json.Contains("\"volume\": 0.9") ? 0.9f : 0.7f;
        Assert.Equal(volume, peak, 3);                   // scaled to its volume: never silent, never clipped
        Assert.True(clip.Data.SequenceEqual(again.Data));
    }

    /// <summary>
    /// Takes the sign off first, so a wave that leans to the negative side is measured too. Empty
    /// data gives 0, and a NaN sample makes the result NaN, which fails the comparison.
    /// </summary>
    static float Peak(ReadOnlySpan<float> data)
    {
        float peak = 0;
        foreach (var s in data) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    [Fact]
    public void The_seed_picks_the_noise()
    {
        // With two dollar signs only doubled braces are filled in, so the single braces of the
        // JSON can stand as they are.
        string Noise(int seed) => $$"""{ "length": 0.1, "seed": {{seed}}, "layers": [ { "wave": "noise" } ] }""";
        // Equal seeds are checked first: without that, the difference between seeds 1 and 2 could
        // come from noise that changes on every rendering.
        Assert.True(Make(Noise(1)).Data.SequenceEqual(Make(Noise(1)).Data));
        Assert.False(Make(Noise(1)).Data.SequenceEqual(Make(Noise(2)).Data));
    }

    [Fact]
    public void Long_clips_rendered_by_several_threads_come_out_the_same_every_time()
    {
        // Eight bars of four beats at 150 a minute last 12.8 s. The saw pattern has eight
        // half-beat steps and so fills one bar, the noise pattern fills one beat, and "fill"
        // repeats both to the end.
        const string music = """
            { "tempo": 150, "bars": 8, "channels": 2, "loop": true, "layers": [
              { "wave": "saw", "unison": 4, "detune": 0.2, "lowpass": 900, "step": 0.5, "repeat": "fill", "pattern": "A2 C3 E3 A3 G3 E3 C3 D3" },
              { "wave": "noise", "highpass": 5000, "step": 0.25, "repeat": "fill", "pattern": "x x . x", "envelope": { "decay": 0.05, "sustain": 0 } } ] }
            """;
        var first = Make(music).Data.ToArray();
        // Thread timing differs from run to run, hence several attempts. Adding floats in another
        // order can change the last bits, so exact equality also catches a mix whose order depends
        // on which thread finishes first.
        for (int i = 0; i < 3; i++) Assert.True(first.AsSpan().SequenceEqual(Make(music).Data));
    }

    [Fact]
    public void A_looping_drone_joins_its_end_to_its_start_without_a_step()
    {
        // 97.3 Hz over 0.5 s is 48.65 cycles. The wave does not come back to its starting phase by
        // itself, so the synthesiser has to make the ends meet.
        var clip = Make("""{ "length": 0.5, "loop": true, "layers": [ { "wave": "sine", "freq": 97.3 } ] }""");
        AssertSeamless(clip);

        // Nor does it swell or dip there: every 20 ms of the loop, seam included, is about as loud as the rest.
        const int window = 882;
        var d = clip.Data;
        // Windows of 882 frames overlap by half. The first starts at -441 and so lies centred on
        // the seam, with the clip's last 441 frames followed by its first 441.
        for (int start = -window / 2; start < clip.FrameCount - window / 2; start += window / 2)
        {
            double sum = 0;
            // Adding the frame count before the remainder keeps the index from going negative:
            // -441 becomes 21609 in this clip of 22050 frames.
            for (int i = 0; i < window; i++) { float v = d[(start + i + clip.FrameCount) % clip.FrameCount]; sum += v * v; }
            double rms = Math.Sqrt(sum / window);
            // A sine with peak 0.7 has an RMS of 0.7/√2, about 0.495, so the range is roughly 0.42
            // to 0.57. Some slack is needed because a window holds about 1.95 cycles, not a whole
            // number, and its RMS shifts a little with the phase.
            Assert.InRange(rms, 0.7 / Math.Sqrt(2) * 0.85, 0.7 / Math.Sqrt(2) * 1.15);
        }
    }

    /// <summary>The jump from the last frame to the first is no bigger than the clip's ordinary steps between frames.</summary>
    internal static void AssertSeamless(AudioClip clip)
    {
        var d = clip.Data;
        int ch = clip.Channels, n = clip.FrameCount;
        // Samples are interleaved, so each channel is walked with a stride of ch and judged
        // against its own largest step. The clip needs at least one frame.
        for (int c = 0; c < ch; c++)
        {
            float largest = 0;
            for (int i = 1; i < n; i++) largest = Math.Max(largest, Math.Abs(d[i * ch + c] - d[(i - 1) * ch + c]));
            float seam = Math.Abs(d[c] - d[(n - 1) * ch + c]);
            Assert.True(seam <= largest * 1.05f + 1e-4f, $"{clip.Name}: the loop seam jumps {seam}, the largest step inside is {largest}");
        }
    }

    /// <summary>
    /// One beat lasts 0.5 s, and a note sounds for 90% of the steps it covers: one step gives 0.45
    /// s, and "A4 - -" covers 1.5 s and gives 1.35 s. The share is taken once from the whole held
    /// length, not step by step.
    /// </summary>
    [Theory]
    // pattern, step (beats at 120 a minute), expected notes as "start/duration/Hz"
    [InlineData("A4", 1, "0/0.45/440")]
    [InlineData("A4 A5", 0.5, "0/0.225/440 0.25/0.225/880")]
    [InlineData("A4 - - .", 1, "0/1.35/440")]                    // a hold lengthens the note it follows
    [InlineData(". A4 | . A4", 1, "0.5/0.45/440 1.5/0.45/440")]   // bars are only for the eye
    [InlineData("A4+A5", 1, "0/0.45/440 0/0.45/880")]              // a chord
    [InlineData("x", 1, "0/0.45/110")]                             // the layer's own pitch
    public void A_pattern_places_its_notes_on_the_beat(string pattern, double step, string expected)
    {
        var recipe = RecipeReader.Read($$"""{ "layers": [ { "freq": 110, "pattern": "{{pattern}}", "step": {{step}} } ] }""", "t.json");
        // Rounding to milliseconds and tenths of a hertz hides float noise, and the # places drop
        // trailing zeros, so 440.0 is written as 440.
        var notes = recipe.Layers[0].Notes.Select(n => $"{n.Start:0.###}/{n.Duration:0.###}/{n.Frequency:0.#}");
        Assert.Equal(expected, string.Join(" ", notes));
    }

    [Fact]
    public void Fill_repeats_a_pattern_through_the_clip()
    {
        // At tempo 60 a step of one beat is 1 s, so the two-step pattern takes 2 s and fits twice
        // into 4 s, sounding at 0 and 2.
        var recipe = RecipeReader.Read("""{ "tempo": 60, "length": 4, "layers": [ { "freq": 100, "pattern": "x .", "step": 1, "repeat": "fill" } ] }""", "t.json");
        Assert.Equal(new[] { 0.0, 2.0 }, recipe.Layers[0].Notes.Select(n => n.Start));
    }

    /// <summary>
    /// Each row expects a fragment of the message: the path to the offending key, then the reason.
    /// Layers are counted from 0 but pattern steps from 1, so the hold in "x . -" is reported at
    /// step 3; it is refused because a rest comes before it.
    /// </summary>
    [Theory]
    [InlineData("""{ "length": 1, "layers": [ { "wave": "sinus", "freq": 100 } ] }""", "test.json: layers[0].wave: unknown wave \"sinus\"")]
    [InlineData("""{ "length": 1, "layers": [ { "freq": 100, "atack": 1 } ] }""", "test.json: layers[0].atack: unknown key")]
    [InlineData("""{ "length": 1, "layers": [ { "freq": 100, "envelope": { "sustain": 2 } } ] }""", "layers[0].envelope.sustain: 2 is outside 0 to 1")]
    [InlineData("""{ "length": 1, "layers": [ { "note": "H4" } ] }""", "layers[0].note: \"H4\" is not a note name")]
    [InlineData("""{ "length": 1, "layers": [ { "freq": "loud" } ] }""", "layers[0].freq: expected a number")]
    [InlineData("""{ "length": 1, "layers": [ { "wave": "sine" } ] }""", "layers[0]: a note needs a pitch")]
    [InlineData("""{ "length": 1, "layers": [ { "freq": 100, "pattern": "- x" } ] }""", "layers[0].pattern: '-' at step 1 holds no note")]
    [InlineData("""{ "length": 1, "layers": [ { "freq": 100, "pattern": "x . -" } ] }""", "'-' at step 3 holds no note")]
    [InlineData("""{ "length": 1, "layers": [ { "pattern": "A4 Q9" } ] }""", "'Q9' at step 2 is not a note")]
    [InlineData("""{ "length": 1, "layers": [ { "freq": 100, "step": 1 } ] }""", "layers[0].step: not used here")]
    [InlineData("""{ "length": 1, "layers": [ { "freq": 100, "scatter": { "count": 3, "duration": 0.1, "minFreq": 100 } } ] }""", "layers[0].freq: not used here")]
    [InlineData("""{ "length": 1, "layers": [ { "freq": 100, "start": 1 } ] }""", "layers[0].start: the note starts at or after the end")]
    [InlineData("""{ "length": 1, "bars": 2, "layers": [ { "freq": 100 } ] }""", "bars: give either length or bars")]
    [InlineData("""{ "length": 600, "layers": [ { "freq": 100 } ] }""", "length: 600 is outside")]
    [InlineData("""{ "loop": true, "layers": [ { "freq": 100, "duration": 1 } ] }""", "loop: a looping recipe needs a length")]
    [InlineData("""{ "layers": [ { "freq": 100, "pattern": "x", "repeat": "fill" } ] }""", "layers[0].repeat: \"fill\" needs the recipe's length")]
    [InlineData("""{ "length": 1, "layers": [] }""", "layers: a recipe needs a non-empty list of layers")]
    [InlineData("""{ "length": 1, "layers": [ { "freq": 100, } """, "test.json: not valid JSON")]
    [InlineData("""[ 1, 2 ]""", "test.json: a recipe is a JSON object")]
    public void A_bad_recipe_is_an_error_naming_the_file_and_the_place(string json, string expected)
    {
        // Assert.Throws accepts this exact exception type only, so a JSON parser's own exception
        // escaping unwrapped would fail the test.
        var e = Assert.Throws<InvalidDataException>(() => Make(json));
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void A_scene_names_its_clips_and_the_loader_synthesises_them_once()
    {
        // A clip is named by its path below sounds, without the extension. The host is declared
        // after the sandbox and is therefore disposed before it.
        using var box = new ContentSandbox()
            .Write("sounds/ui/beep.json", """{ "length": 0.1, "layers": [ { "note": "A5" } ] }""")
            .Scene("Room", """
                { "name": "Speaker", "components": [
                  { "type": "AudioSource", "clip": "ui/beep", "volume": 0.5, "loop": true, "playOnAwake": true } ] },
                { "name": "Other", "components": [ { "type": "AudioSource", "clip": "ui/beep" } ] }
                """);
        using var host = new HeadlessHost(new WorldOptions { BuildList = new BuildList().AddFromContent("Room"), Content = box.Loader() }).Start();

        var speaker = host.Find("Speaker").GetComponent<AudioSource>();
        Assert.Equal("ui/beep", speaker.Clip.Name);
        // Both objects name the same clip and must get the same instance, which shows that the
        // loader keeps what it has synthesised.
        Assert.Same(speaker.Clip, host.Find("Other").GetComponent<AudioSource>().Clip);
        Assert.Equal((0.5f, true), (speaker.Volume, speaker.Loop));
        // No Play call and no frame step comes before this, so playOnAwake alone has started the
        // source.
        Assert.True(speaker.IsPlaying);
    }

    [Fact]
    public void A_bad_recipe_behind_a_scene_is_a_content_error_naming_its_file()
    {
        using var box = new ContentSandbox().Write("sounds/buzz.json", """{ "length": 1, "layers": [ { "wave": "sinus", "freq": 100 } ] }""");
        var e = Assert.Throws<ContentException>(() => box.Loader().GetAsset<AudioClip>("buzz"));
        // Through the loader the error becomes a ContentException carrying the content path. The
        // whole message is compared, including the list of waves, so adding a wave means changing
        // this text.
        Assert.Equal("content/sounds/buzz.json: layers[0].wave: unknown wave \"sinus\"; expected sine, square, saw, triangle or noise", e.Message);
    }
}
