/*
 * Turns the JSON text of a sound recipe into a SoundRecipe whose notes have their times in seconds
 * and their pitches in hertz. Read parses the text and makes a new reader for it; ReadRecipe then
 * takes the tempo, beats per bar and length first, because the layers are worked out from those
 * fields. ReadLayer fills in one layer and expands its pattern, scatter or single note into
 * NoteEvents. A dotted path is handed down through the calls, so that Error can name the exact
 * place when a check fails. The first problem found ends the reading with an InvalidDataException.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Reads a sound recipe (JSON) strictly: an unknown key, a value of the wrong kind or out of range is an
/// error naming the place in it, such as "layers[1].envelope.attack: ...", after the file when one is given.
/// </summary>
internal sealed class RecipeReader
{
    public const double MaxLength = 120; // seconds: a typo must not become an hour of samples
    const double DefaultTempo = 120;

    /// <summary>
    /// "about" is accepted but not read, so it can hold a free remark. A new key has to be listed
    /// here as well as read below, or CheckKeys turns it away.
    /// </summary>
    static readonly string[] TopKeys = { "about", "length", "bars", "tempo", "beatsPerBar", "channels", "loop", "volume", "seed", "layers" };
    static readonly string[] LayerKeys =
    {
        "about", "wave", "duty", "gain", "pan", "envelope", "slide", "vibrato", "tremolo", "lowpass", "highpass", "poles",
        "unison", "detune", "note", "freq", "start", "duration", "pattern", "step", "gate", "repeat", "transpose", "scatter",
    };

    /// <summary>
    /// Null when the caller puts the file's name in front itself; messages then begin with the
    /// path.
    /// </summary>
    readonly string _source;
    double _tempo = DefaultTempo;
    double _beatsPerBar = 4;
    /// <summary>
    /// Null when the recipe gives neither length nor bars. Layers that would stretch to the end of
    /// the clip must then state their own times.
    /// </summary>
    double? _declaredLength;

    RecipeReader(string source) { _source = source; }

    public static SoundRecipe Read(string json, string source)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            // LineNumber counts from zero, hence the + 1.
            throw new InvalidDataException($"{(source == null ? "" : source + ": ")}not valid JSON (line {e.LineNumber + 1}): {e.Message}", e);
        }
        // The elements can be read only while the document is open, so the whole recipe is built
        // before it is disposed; the result keeps plain values and no JsonElement.
        using (doc) return new RecipeReader(source).ReadRecipe(doc.RootElement);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write "throw Error(...)"
    /// inside expressions. With source "a.json" and path "layers[0].pan" the message starts
    /// "a.json: layers[0].pan: "; an empty path or a null source is left out together with its
    /// colon.
    /// </summary>
    InvalidDataException Error(string path, string message)
    {
        string where = _source == null ? path : path.Length == 0 ? _source : _source + ": " + path;
        return new(where.Length == 0 ? message : where + ": " + message);
    }

    SoundRecipe ReadRecipe(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw Error("", "a recipe is a JSON object");
        CheckKeys(root, "", TopKeys);
        var r = new SoundRecipe();
        _tempo = Number(root, "tempo", "", DefaultTempo, 20, 1000);
        _beatsPerBar = Number(root, "beatsPerBar", "", 4, 1, 16);
        if (root.TryGetProperty("length", out _) && root.TryGetProperty("bars", out _)) throw Error("bars", "give either length or bars, not both");
        // The key is known to be present here, so the fallback of 0 is not used.
        if (root.TryGetProperty("length", out _)) _declaredLength = Number(root, "length", "", 0, 0.001, MaxLength);
        else if (root.TryGetProperty("bars", out _))
        {
            double bars = Number(root, "bars", "", 0, 0.25, 256);
            // Bars to beats to seconds: 4 bars of 4 beats at tempo 120 last 4 * 4 * 60 / 120 = 8
            // s.
            _declaredLength = bars * _beatsPerBar * 60.0 / _tempo;
            // The range on bars alone does not bound the time: 256 bars of 16 beats at tempo 20
            // would last over three hours.
            if (_declaredLength > MaxLength) throw Error("bars", $"{bars} bars at {_tempo} beats a minute last longer than {MaxLength} s");
        }
        r.Channels = (int)Number(root, "channels", "", 1, 1, 2, integer: true);
        r.Loop = Bool(root, "loop", "", false);
        r.Volume = (float)Number(root, "volume", "", 0.7, 0.01, 1);
        r.Seed = (int)Number(root, "seed", "", 1, int.MinValue, int.MaxValue, integer: true);

        if (!root.TryGetProperty("layers", out var layers) || layers.ValueKind != JsonValueKind.Array || layers.GetArrayLength() == 0)
            throw Error("layers", "a recipe needs a non-empty list of layers");
        int i = 0;
        foreach (var layer in layers.EnumerateArray())
        {
            // The index gives each layer its own scatter seed, so two layers with the same scatter
            // settings do not land on the same notes. With seed 1 the first two layers get 7919
            // and 7920.
            r.Layers.Add(ReadLayer(layer, $"layers[{i}]", r.Seed * 7919 + i));
            i++;
        }
        // A declared length wins even when notes run past it: the synthesiser cuts them off in a
        // one-shot clip and wraps them round in a loop.
        r.Length = _declaredLength ?? NaturalLength(r);
        // A declared length has been checked already, so this catches the natural one.
        if (r.Length > MaxLength) throw Error("", $"the notes run past {MaxLength} s");
        if (r.Loop && _declaredLength == null) throw Error("loop", "a looping recipe needs a length or bars, the length of one cycle");
        return r;
    }

    /// <summary>
    /// The moment the last release dies away. The floor covers a recipe without notes, such as one
    /// whose pattern is all rests.
    /// </summary>
    static double NaturalLength(SoundRecipe r)
    {
        double end = 0;
        foreach (var l in r.Layers)
            foreach (var n in l.Notes) end = Math.Max(end, n.Start + n.Duration + l.Envelope.Release);
        return Math.Max(end, 0.001);
    }

    /// <summary>
    /// The seed matters only to a scatter. The layer's settings are read before its notes, since
    /// the note readers look at the wave.
    /// </summary>
    SoundLayer ReadLayer(JsonElement e, string path, int seed)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Error(path, "a layer is a JSON object");
        CheckKeys(e, path, LayerKeys);
        var l = new SoundLayer
        {
            Wave = ReadWave(e, path),
            Duty = (float)Number(e, "duty", path, 0.5, 0.01, 0.99),
            Gain = (float)Number(e, "gain", path, 1, 0, 4),
            Pan = (float)Number(e, "pan", path, 0, -1, 1),
            Poles = (int)Number(e, "poles", path, 1, 1, 4, integer: true),
            Unison = (int)Number(e, "unison", path, 1, 1, 8, integer: true),
            Detune = (float)Number(e, "detune", path, 0, 0, 12),
            Lowpass = ReadSweep(e, "lowpass", path),
            Highpass = ReadSweep(e, "highpass", path),
        };
        // Without this key the layer keeps Envelope.Default.
        if (e.TryGetProperty("envelope", out var env)) l.Envelope = ReadEnvelope(env, path + ".envelope");
        // The slide gets the layer's element too, because a slide to a frequency is measured from
        // the layer's own pitch.
        if (e.TryGetProperty("slide", out var slide)) ReadSlide(slide, path + ".slide", l, e);
        // Leaving the key out keeps the depth at 0, which is off, while an empty object turns
        // vibrato on at 5 Hz and 0.3 semitones. Tremolo works the same way.
        if (e.TryGetProperty("vibrato", out var vib))
        {
            string p = path + ".vibrato";
            Object(vib, p, "rate", "depth");
            l.VibratoRate = (float)Number(vib, "rate", p, 5, 0, 100);
            l.VibratoDepth = (float)Number(vib, "depth", p, 0.3, 0, 24);
        }
        if (e.TryGetProperty("tremolo", out var trem))
        {
            string p = path + ".tremolo";
            Object(trem, p, "rate", "depth");
            l.TremoloRate = (float)Number(trem, "rate", p, 8, 0, 200);
            l.TremoloDepth = (float)Number(trem, "depth", p, 0.5, 0, 1);
        }

        int forms = (e.TryGetProperty("pattern", out _) ? 1 : 0) + (e.TryGetProperty("scatter", out _) ? 1 : 0);
        if (forms > 1) throw Error(path, "a layer plays either a pattern or a scatter, not both");
        // 0 stands for no pitch. Whether that is allowed depends on the form of the layer, so it
        // is judged further down.
        double basePitch = ReadPitch(e, path, l.Wave);
        double start = Number(e, "start", path, 0, 0, MaxLength);
        if (e.TryGetProperty("pattern", out var pattern))
        {
            Reject(e, path, "a pattern's notes last their steps", "duration");
            ReadPattern(e, pattern, path, l, basePitch, start);
        }
        else if (e.TryGetProperty("scatter", out var scatter))
        {
            Reject(e, path, "a scatter sets its own pitches and lengths", "duration", "note", "freq", "step", "gate", "repeat", "transpose");
            ReadScatter(scatter, path + ".scatter", l, start, seed);
        }
        else
        {
            Reject(e, path, "only a pattern layer takes this", "step", "gate", "repeat", "transpose");
            if (basePitch == 0 && l.Wave != Wave.Noise) throw Error(path, "a note needs a pitch: note (\"A4\") or freq (Hz)");
            // Without a duration the note lasts to the end of a declared length: length 3 and
            // start 1 give 2 s. With no declared length there is no end to reach, so the duration
            // is required.
            double duration = e.TryGetProperty("duration", out _) || _declaredLength == null
                ? Number(e, "duration", path, 0, 0.001, MaxLength, required: true)
                : _declaredLength.Value - start;
            // Only the derived duration can fail here, as a written one is at least 0.001.
            if (duration <= 0) throw Error(path + ".start", "the note starts at or after the end of the clip");
            l.Notes.Add(new NoteEvent(start, duration, basePitch, 1f));
        }
        return l;
    }

    /// <summary>
    /// Refuses keys that CheckKeys lets through because some layers use them, but that would have
    /// no effect in this form of layer.
    /// </summary>
    void Reject(JsonElement e, string path, string why, params string[] keys)
    {
        foreach (var k in keys)
            if (e.TryGetProperty(k, out _)) throw Error($"{path}.{k}", $"not used here: {why}");
    }

    Wave ReadWave(JsonElement e, string path)
    {
        if (!e.TryGetProperty("wave", out var w)) return Wave.Sine;
        // A value that is not text becomes null and falls to the last arm, so it is reported as an
        // unknown wave. Names are matched with their case.
        string text = w.ValueKind == JsonValueKind.String ? w.GetString() : null;
        return text switch
        {
            "sine" => Wave.Sine,
            "square" => Wave.Square,
            "saw" => Wave.Saw,
            "triangle" => Wave.Triangle,
            "noise" => Wave.Noise,
            _ => throw Error(path + ".wave", $"unknown wave {w.GetRawText()}; expected sine, square, saw, triangle or noise"),
        };
    }

    /// <summary>The layer's own pitch in Hz from "note" or "freq" (0 when it has none: white noise, or a pattern of note names).</summary>
    double ReadPitch(JsonElement e, string path, Wave wave)
    {
        bool hasNote = e.TryGetProperty("note", out var note), hasFreq = e.TryGetProperty("freq", out _);
        if (hasNote && hasFreq) throw Error(path, "give either note or freq, not both");
        // The minimum of 1 Hz keeps a written frequency apart from the 0 that means no pitch.
        if (hasFreq) return Number(e, "freq", path, 0, 1, 20000);
        if (!hasNote) return 0;
        if (note.ValueKind != JsonValueKind.String || !NoteNames.TryParse(note.GetString(), out double f))
            throw Error(path + ".note", $"{note.GetRawText()} is not a note name such as \"A4\", \"F#3\" or \"Bb2\"");
        return f;
    }

    /// <summary>
    /// Works in two stages: the text is read once into steps, then that pass is laid out in time as
    /// often as repeat asks. At the default tempo and step, "C4 - . E4" gives C4 at step 0 held for
    /// 2 steps and E4 at step 3 held for 1.
    /// </summary>
    void ReadPattern(JsonElement e, JsonElement pattern, string path, SoundLayer l, double basePitch, double start)
    {
        string p = path + ".pattern";
        if (pattern.ValueKind != JsonValueKind.String) throw Error(p, "a pattern is text: notes, chords (C4+E4), x (the layer's pitch), '-' to hold, '.' to rest");
        // A step is given in beats: 0.5 at tempo 120 is 0.25 s.
        double stepSeconds = Number(e, "step", path, 0.5, 1.0 / 64, 64) * 60.0 / _tempo;
        double gate = Number(e, "gate", path, 0.9, 0.05, 1);
        // Semitones become a frequency factor: 12 gives 2, -12 gives 0.5.
        double transpose = Math.Pow(2, Number(e, "transpose", path, 0, -48, 48) / 12.0);
        // A null separator splits on white space. Bar lines are dropped before counting, so they
        // take no time and the step numbers in errors leave them out.
        var tokens = pattern.GetString().Split((char[])null, StringSplitOptions.RemoveEmptyEntries).Where(t => t != "|").ToArray();
        if (tokens.Length == 0) throw Error(p, "the pattern is empty");

        // One pass of the pattern: (first step, steps held, pitches).
        var pass = new List<(int Step, int Held, double[] Pitches)>();
        for (int i = 0; i < tokens.Length; i++)
        {
            string t = tokens[i];
            if (t == ".") continue;
            if (t == "-")
            {
                // The last note may be held only if nothing but '-' lies between: "C4 . -" is an
                // error, because the rest has ended the note.
                if (i == 0 || pass.Count == 0 || !HeldFrom(tokens, i, pass[^1].Step)) throw Error(p, $"'-' at step {i + 1} holds no note");
                pass[^1] = (pass[^1].Step, pass[^1].Held + 1, pass[^1].Pitches);
                continue;
            }
            var pitches = t.Split('+');
            var hz = new double[pitches.Length];
            for (int k = 0; k < pitches.Length; k++)
            {
                if (pitches[k] == "x")
                {
                    if (basePitch == 0 && l.Wave != Wave.Noise) throw Error(p, $"'x' at step {i + 1} needs the layer's note or freq");
                    hz[k] = basePitch;
                }
                else if (!NoteNames.TryParse(pitches[k], out hz[k])) throw Error(p, $"'{t}' at step {i + 1} is not a note, a chord, x, '-' or '.'");
                // The transposition reaches 'x' as well as named notes. An unpitched noise stays
                // at 0 and so remains white noise.
                hz[k] *= transpose;
            }
            pass.Add((i, 1, hz));
        }

        int repeat;
        if (e.TryGetProperty("repeat", out var rep) && rep.ValueKind == JsonValueKind.String && rep.GetString() == "fill")
        {
            if (_declaredLength == null) throw Error(path + ".repeat", "\"fill\" needs the recipe's length or bars");
            // Rounds to the nearest count of whole passes: 16 steps of 0.25 s in 8 s give 2. The
            // last pass may therefore stop short of the end or run past it, and at least one is
            // played.
            repeat = Math.Max(1, (int)Math.Round((_declaredLength.Value - start) / (tokens.Length * stepSeconds)));
        }
        else repeat = (int)Number(e, "repeat", path, 1, 1, 1000, integer: true);

        double passSeconds = tokens.Length * stepSeconds;
        // The gate shortens the sounding time and not the spacing: 2 held steps of 0.25 s at gate
        // 0.9 sound for 0.45 s. The synthesiser seeds each note from its place in Notes, so adding
        // them in another order changes how noise and unison notes sound.
        for (int r = 0; r < repeat; r++)
            foreach (var (step, held, hz) in pass)
                foreach (var f in hz)
                    l.Notes.Add(new NoteEvent(start + r * passSeconds + step * stepSeconds, held * stepSeconds * gate, f, 1f));
    }

    /// <summary>
    /// True when each token after the note's own step and before i is '-'.
    /// </summary>
    static bool HeldFrom(string[] tokens, int i, int noteStep)
    {
        for (int k = noteStep + 1; k < i; k++) if (tokens[k] != "-") return false;
        return true;
    }

    /// <summary>
    /// Draws random notes from a seeded generator, so the same recipe gives the same notes again.
    /// </summary>
    void ReadScatter(JsonElement s, string path, SoundLayer l, double start, int seed)
    {
        Object(s, path, "count", "from", "to", "duration", "minFreq", "maxFreq", "minGain", "maxGain");
        int count = (int)Number(s, "count", path, 0, 1, 2000, integer: true, required: true);
        double from = Number(s, "from", path, start, 0, MaxLength);
        // Defaults to the declared end of the clip, and has to be given when there is none.
        double to = Number(s, "to", path, _declaredLength ?? 0, 0, MaxLength, required: _declaredLength == null);
        if (to < from) throw Error(path + ".to", "ends before it begins");
        double duration = Number(s, "duration", path, 0, 0.001, MaxLength, required: true);
        double lo = Number(s, "minFreq", path, 0, 0, 20000), hi = Number(s, "maxFreq", path, lo, 0, 20000);
        if (hi < lo) throw Error(path + ".maxFreq", "is below minFreq");
        // The pitch is spread by the ratio hi / lo, which needs a low end above 0.
        if (lo == 0 && l.Wave != Wave.Noise) throw Error(path + ".minFreq", "a tonal scatter needs a pitch range");
        double gLo = Number(s, "minGain", path, 1, 0, 1), gHi = Number(s, "maxGain", path, gLo, 0, 1);
        var rng = new NoiseSource((uint)seed);
        // Each note draws its time, then its pitch if there is a range, then its gain. Adding,
        // dropping or reordering a draw changes the notes of existing recipes.
        for (int i = 0; i < count; i++)
        {
            double t = from + rng.NextUnit() * (to - from);
            // Even in pitch rather than in hertz: between 200 and 800, a draw of 0.5 gives 400,
            // one octave from either end.
            double f = lo == hi ? lo : lo * Math.Pow(hi / lo, rng.NextUnit());
            float g = (float)(gLo + rng.NextUnit() * (gHi - gLo));
            l.Notes.Add(new NoteEvent(t, duration, f, g));
        }
    }

    Envelope ReadEnvelope(JsonElement env, string path)
    {
        Object(env, path, "attack", "decay", "sustain", "release");
        // These fallbacks equal Envelope.Default, so an empty envelope object sounds like none at
        // all; change both together.
        return new Envelope(
            Number(env, "attack", path, 0.005, 0, 60),
            Number(env, "decay", path, 0, 0, 60),
            (float)Number(env, "sustain", path, 1, 0, 1),
            Number(env, "release", path, 0.05, 0, 60));
    }

    void ReadSlide(JsonElement s, string path, SoundLayer l, JsonElement layer)
    {
        Object(s, path, "semitones", "to", "time");
        bool semis = s.TryGetProperty("semitones", out _), to = s.TryGetProperty("to", out _);
        // Equal flags mean that both keys are there or neither is.
        if (semis == to) throw Error(path, "a slide takes either semitones or to (Hz)");
        l.SlideTime = Number(s, "time", path, 0, 0, MaxLength);
        if (semis) { l.SlideSemitones = Number(s, "semitones", path, 0, -96, 96); return; }
        double target = Number(s, "to", path, 0, 1, 20000);
        // Cuts ".slide" off the path, so that a bad note or freq is reported at the layer, where
        // it stands.
        double from = ReadPitch(layer, path[..path.LastIndexOf('.')], l.Wave);
        if (from == 0) throw Error(path + ".to", "sliding to a frequency needs the layer's own note or freq");
        // The target is stored as an interval: 220 to 880 Hz is 24 semitones. In a pattern each
        // note glides by that interval, so a note at another pitch than the layer's ends elsewhere
        // than at the target.
        l.SlideSemitones = 12 * Math.Log2(target / from);
    }

    /// <summary>
    /// Null means no filter. A plain number is a fixed cutoff, stored with equal ends so that the
    /// synthesiser does not glide it; an object needs "from", and "to" falls back to it.
    /// </summary>
    Sweep ReadSweep(JsonElement e, string key, string path)
    {
        if (!e.TryGetProperty(key, out var v)) return null;
        string p = path + "." + key;
        if (v.ValueKind == JsonValueKind.Number)
        {
            double f = Number(e, key, path, 0, 10, 20000);
            return new Sweep(f, f, 0);
        }
        Object(v, p, "from", "to", "time");
        double from = Number(v, "from", p, 0, 10, 20000, required: true);
        return new Sweep(from, Number(v, "to", p, from, 10, 20000), Number(v, "time", p, 0, 0, MaxLength));
    }

    // ---- small readers ----

    void Object(JsonElement e, string path, params string[] keys)
    {
        // The kind is checked first because CheckKeys enumerates properties, which throws on
        // anything but an object.
        if (e.ValueKind != JsonValueKind.Object) throw Error(path, $"expected an object with {string.Join(", ", keys)}");
        CheckKeys(e, path, keys);
    }

    /// <summary>
    /// Names are compared exactly, case included.
    /// </summary>
    void CheckKeys(JsonElement e, string path, string[] allowed)
    {
        foreach (var prop in e.EnumerateObject())
            if (Array.IndexOf(allowed, prop.Name) < 0)
                throw Error(Join(path, prop.Name), $"unknown key; expected one of {string.Join(", ", allowed)}");
    }

    static string Join(string path, string key) => path.Length == 0 ? key : path + "." + key;

    /// <summary>
    /// The fallback is returned without a range check, so it may lie outside min and max. A key
    /// that is present with the value null is an error, not a missing key.
    /// </summary>
    double Number(JsonElement e, string key, string path, double fallback, double min, double max, bool integer = false, bool required = false)
    {
        if (!e.TryGetProperty(key, out var v))
        {
            if (required) throw Error(Join(path, key), "is required");
            return fallback;
        }
        string p = Join(path, key);
        // The finite test turns away numbers too large for a double, such as 1e999.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out double d) || !double.IsFinite(d))
            throw Error(p, $"expected a number, found {v.GetRawText()}");
        // Judged by value, so 2.0 passes as a whole number; callers can then cast to int without
        // losing a fraction.
        if (integer && d != Math.Floor(d)) throw Error(p, $"expected a whole number, found {d.ToString(CultureInfo.InvariantCulture)}");
        // Both ends are included. Numbers are written with the invariant culture, so messages show
        // the decimal point that JSON uses.
        if (d < min || d > max)
            throw Error(p, $"{d.ToString(CultureInfo.InvariantCulture)} is outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
        return d;
    }

    /// <summary>
    /// Takes only the JSON literals; the text "true" or the number 1 is an error.
    /// </summary>
    bool Bool(JsonElement e, string key, string path, bool fallback)
    {
        if (!e.TryGetProperty(key, out var v)) return fallback;
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Error(Join(path, key), $"expected true or false, found {v.GetRawText()}"),
        };
    }
}
