namespace Engine.Tests;

/// <summary>Audio sources played through a headless world: what a source reports after a script of calls and frames.</summary>
public sealed class SoundSourceTests : IDisposable
{
    const int Second = 60; // frames
    readonly HeadlessHost _host;
    AudioSource _source;

    public SoundSourceTests()
    {
        var list = new BuildList()
            .Add("A", b => b.CreateObject("Speaker").AddComponent<AudioSource>().Clip = Tone(1f))
            .Add("B", _ => { });
        _host = new HeadlessHost(new WorldOptions { BuildList = list }).Start();
        _source = _host.Find("Speaker").GetComponent<AudioSource>();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>A clip whose samples count up (the right side down), so a mixed sample tells where in the clip the voice is.</summary>
    static AudioClip Tone(float seconds, int channels = 1)
    {
        int frames = (int)(seconds * AudioClip.DefaultSampleRate);
        var data = new float[frames * channels];
        for (int i = 0; i < frames; i++)
            for (int c = 0; c < channels; c++) data[i * channels + c] = (c == 0 ? 0.5f : -0.25f) * i / frames;
        return new AudioClip("ramp", channels, data);
    }

    /// <summary>Runs words of a script: a number steps that many frames, a word calls the source or the world.</summary>
    void Run(string script)
    {
        foreach (var word in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(word, out int frames)) { _host.Step(frames); continue; }
            switch (word)
            {
                case "play": _source.Play(); break;
                case "stop": _source.Stop(); break;
                case "pause": _source.Pause(); break;
                case "resume": _source.UnPause(); break;
                case "loop": _source.Loop = true; break;
                case "unloop": _source.Loop = false; break;
                case "off": _source.Enabled = false; break;
                case "on": _source.Enabled = true; break;
                case "hide": _source.GameObject.SetActive(false); break;
                case "show": _source.GameObject.SetActive(true); break;
                case "oneshot": _source.PlayOneShot(Tone(0.5f)); break;
                case "pitch2": _source.Pitch = 2; break;
                case "frozen": Time.TimeScale = 0; break;
                case "appause": _host.SendPause(true); break;
                case "apresume": _host.SendPause(false); break;
                case "awake": _source.PlayOnAwake = true; break;
                default: throw new ArgumentException($"unknown word '{word}'");
            }
        }
    }

    [Theory]
    [InlineData("", false, false, 0)]
    [InlineData("play 30", true, false, 30)]
    [InlineData("play 30 stop", false, false, 0)]
    [InlineData("play 30 stop 10", false, false, 0)]
    [InlineData("play 30 pause 30", false, true, 30)]
    [InlineData("play 30 pause 30 resume 15", true, false, 45)]
    [InlineData("play 30 resume 15", true, false, 45)]            // resuming a source that is not paused changes nothing
    [InlineData("resume 15", false, false, 0)]                    // nor does resuming one that never played
    [InlineData("play 30 pause play 10", true, false, 10)]        // play always starts over
    [InlineData("play 30 play 10", true, false, 10)]
    [InlineData("play 70", false, false, 0)]                      // the clip ran out
    [InlineData("loop play 70", true, false, 10)]
    [InlineData("loop play 30 unloop 20", true, false, 50)]       // the current cycle runs on ...
    [InlineData("loop play 90 unloop 20", true, false, 50)]
    [InlineData("loop play 90 unloop 40", false, false, 0)]       // ... and the source stops at its end
    [InlineData("loop play 30 unloop 20 loop 40", true, false, 30)]
    [InlineData("off play 10", false, false, 0)]                  // a switched-off source ignores plays
    [InlineData("play 10 off", false, false, 0)]                  // switching off stops it
    [InlineData("play 10 off on 10", false, false, 0)]
    [InlineData("off play on 10", false, false, 0)]               // the ignored play is not kept for later
    [InlineData("off on play 10", true, false, 10)]               // switched on again, it plays
    [InlineData("awake off on 10", true, false, 10)]              // play on awake starts it whenever it is switched on
    [InlineData("play 10 hide", false, false, 0)]                 // its object going inactive is switching off too
    [InlineData("hide play show 10", false, false, 0)]
    [InlineData("frozen play 30", true, false, 30)]               // sound runs on the unscaled clock
    [InlineData("play 30 appause 30", true, false, 30)]           // the application's pause holds every source
    [InlineData("play 30 appause 30 apresume 15", true, false, 45)]
    [InlineData("pitch2 play 15", true, false, 30)]
    [InlineData("oneshot 15", true, false, 0)]                    // a one-shot sounds without moving the clip
    [InlineData("oneshot 31", false, false, 0)]
    [InlineData("play oneshot 15 stop", false, false, 0)]
    [InlineData("oneshot 10 pause 10", false, true, 0)]
    [InlineData("off oneshot 10", false, false, 0)]
    public void A_source_reports_what_its_script_left(string script, bool playing, bool paused, int timeFrames)
    {
        Run(script);
        Assert.Equal(playing, _source.IsPlaying);
        Assert.Equal(paused, _source.IsPaused);
        Assert.Equal(timeFrames / (float)Second, _source.Time, 3);
    }

    [Fact]
    public void Play_without_a_clip_warns_once_naming_the_object()
    {
        var lines = new List<string>();
        void Listen(LogLevel level, string message) { if (level == LogLevel.Warning) lines.Add(message); }
        Log.Written += Listen;
        try
        {
            _source.Clip = null;
            _source.Play();
            _source.Play();
        }
        finally { Log.Written -= Listen; }
        Assert.False(_source.IsPlaying);
        Assert.Single(lines);
        Assert.Contains("Speaker", lines[0]);
    }

    [Fact]
    public void A_persistent_source_plays_on_across_a_scene_load_and_a_scene_source_stops()
    {
        var keeper = GameObject.Create("Keeper");
        var music = keeper.AddComponent<AudioSource>();
        music.Clip = Tone(1f);
        music.Loop = true;
        EngineObject.DontDestroyOnLoad(keeper);
        music.Play();
        _source.Play();
        _host.Step(30);

        _host.World.LoadNow("B");
        _host.Step(10);

        Assert.True(music.IsPlaying);
        Assert.Equal(40f / Second, music.Time, 3);
        Assert.True(_source.IsDestroyed);
        Pull(1000);                               // the unloaded source's fade-out
        Assert.Equal(1, Mixer.VoiceCount);
    }

    // ---- what the mixer hears ----

    Mixer Mixer => _host.World.GetSystem<SoundSystem>().Mixer;

    float[] Pull(int frames)
    {
        var buffer = new float[frames * Mixer.Channels];
        Mixer.Mix(buffer);
        return buffer;
    }

    [Fact]
    public void The_mixer_plays_the_clip_at_the_source_volume_and_holds_it_while_paused()
    {
        _source.Volume = 0.5f;
        _source.Play();
        var first = Pull(22050);                  // half the clip: the ramp reaches 0.25, at half volume 0.125
        Assert.Equal(0.25f * 22049 / 44100, first[^2], 4);
        Assert.Equal(first[^2], first[^1]);       // a mono clip sounds on both sides

        _source.Pause();
        Assert.All(Pull(1000), s => Assert.Equal(0f, s));
        _source.UnPause();
        var after = Pull(1);
        Assert.Equal(0.25f * 22050 / 44100, after[0], 4);
    }

    [Fact]
    public void A_stereo_clip_keeps_its_sides()
    {
        _source.Clip = Tone(1f, channels: 2);
        _source.Play();
        var b = Pull(100);
        Assert.True(b[198] > 0 && b[199] < 0);
        Assert.Equal(-0.5f, b[199] / b[198], 3);
    }

    [Fact]
    public void A_stop_fades_out_within_a_few_milliseconds_and_frees_the_voice()
    {
        _source.Play();
        Pull(20000);
        _source.Stop();
        var tail = Pull(1000);
        Assert.True(Math.Abs(tail[0]) > 0.1f);     // no jump to silence ...
        Assert.All(tail.Skip(2 * 300), s => Assert.Equal(0f, s)); // ... but quiet within 7 ms
        Assert.Equal(0, Mixer.VoiceCount);
    }

    [Fact]
    public void Clearing_the_loop_flag_lets_the_mixer_finish_the_cycle_it_is_in()
    {
        _source.Loop = true;
        _source.Play();
        Pull(44100 + 22050);                       // a cycle and a half
        _source.Loop = false;
        var rest = Pull(44100);
        Assert.True(rest[2 * 22000] > 0.2f);       // still sounding near the end of the second cycle
        Assert.All(rest.Skip(2 * 22050 + 2), s => Assert.Equal(0f, s));
        Assert.Equal(0, Mixer.VoiceCount);
    }

    [Fact]
    public void Many_loud_voices_stay_within_full_scale()
    {
        var loud = new AudioClip("loud", 1, Enumerable.Repeat(0.9f, 4410).ToArray());
        for (int i = 0; i < 12; i++) _source.PlayOneShot(loud);
        Assert.All(Pull(4000), s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void Voices_nobody_pulls_are_dropped_so_headless_runs_do_not_pile_them_up()
    {
        for (int i = 0; i < 200; i++)
        {
            _source.Play();
            _source.PlayOneShot(Tone(0.1f));
            _host.Step();
        }
        _host.Step(Second);
        Assert.Equal(1, Mixer.VoiceCount);          // the last play, still running
    }

    [Fact]
    public void The_game_thread_can_play_and_stop_while_another_thread_mixes()
    {
        var others = Enumerable.Range(0, 8).Select(i =>
        {
            var s = GameObject.Create("S" + i).AddComponent<AudioSource>();
            s.Clip = Tone(0.2f);
            return s;
        }).ToArray();
        using var done = new CancellationTokenSource();
        Exception failure = null;
        var mixing = new Thread(() =>
        {
            var buffer = new float[2048];
            try
            {
                while (!done.IsCancellationRequested)
                {
                    Mixer.Mix(buffer);
                    foreach (var s in buffer) if (!(s >= -1f && s <= 1f)) throw new InvalidOperationException($"sample {s}");
                }
            }
            catch (Exception e) { failure = e; }
        });
        mixing.Start();
        for (int frame = 0; frame < 300; frame++)
        {
            var s = others[frame % others.Length];
            switch (frame % 5)
            {
                case 0: s.Play(); break;
                case 1: s.Loop = !s.Loop; break;
                case 2: s.Pause(); break;
                case 3: s.UnPause(); s.Volume = (frame % 7) / 7f; break;
                default: s.Stop(); s.PlayOneShot(s.Clip); break;
            }
            _host.Step();
        }
        done.Cancel();
        mixing.Join();
        Assert.Null(failure);
    }
}
