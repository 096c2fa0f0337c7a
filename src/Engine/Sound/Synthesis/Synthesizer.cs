using System.Buffers;

namespace Engine;

/// <summary>
/// Turns sound recipes into clips: every note of every layer is rendered (oscillator, pitch slide and
/// vibrato, envelope, tremolo, one-pole filters) and summed, then the clip is scaled to the recipe's peak
/// volume. The output depends only on the recipe, so a clip is the same on every load and machine.
/// </summary>
public static class Synthesizer
{
    const int Rate = AudioClip.DefaultSampleRate;
    const int FilterUpdateFrames = 16;     // a filter cutoff glide is recomputed this often
    const double EndFadeSeconds = 0.004;   // a one-shot clip never ends on a step
    const double DroneCrossfadeSeconds = 0.25;
    const long ParallelWork = 2 * Rate;   // samples of oscillator work above which a clip is rendered by several threads
    const int Groups = 8;

    /// <summary>Reads a recipe file and synthesises its clip (errors name the file and the place in it).</summary>
    public static AudioClip Load(string path, string name) => Load(path, name, path);

    /// <summary>As <see cref="Load(string, string)"/>; errors begin with source (none when null: the caller names the file).</summary>
    internal static AudioClip Load(string path, string name, string source)
    {
        string json;
        try { json = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{(source == null ? "" : source + ": ")}cannot read the sound recipe: {e.Message}", e);
        }
        return Render(name, RecipeReader.Read(json, source));
    }

    /// <summary>Synthesises a clip from recipe text; <paramref name="source"/> names it in errors.</summary>
    public static AudioClip FromJson(string name, string json, string source = null)
        => Render(name, RecipeReader.Read(json, source ?? name));

    internal static AudioClip Render(string name, SoundRecipe recipe)
    {
        int frames = Math.Max(1, (int)Math.Round(recipe.Length * Rate));
        int ch = recipe.Channels;
        var data = new float[frames * ch];
        var jobs = Jobs(recipe, frames);
        long work = 0;
        foreach (var j in jobs) work += (long)j.Count * j.Layer.Unison;
        if (work < ParallelWork)
        {
            float[] scratch = null;
            foreach (var j in jobs) RenderNote(j, data, 0, frames, ch, ref scratch);
            if (scratch != null) Pool.Return(scratch);
        }
        else RenderInGroups(jobs, work, data, frames, ch);
        Finish(data, frames, ch, recipe);
        return new AudioClip(name, ch, data);
    }

    /// <summary>
    /// The music is rendered by several threads: the notes, in time order, are cut into a fixed number of
    /// groups of about equal work, each group sums into its own stretch of samples, and the stretches are
    /// added in group order. The grouping depends on the recipe alone, so every machine gets the same clip.
    /// </summary>
    static void RenderInGroups(List<NoteJob> jobs, long work, float[] data, int frames, int ch)
    {
        jobs.Sort(static (a, b) => a.Start != b.Start ? a.Start.CompareTo(b.Start) : a.Order.CompareTo(b.Order));
        var groups = new List<(int From, int To)>();
        long share = work / Groups + 1, run = 0;
        int first = 0;
        for (int i = 0; i < jobs.Count; i++)
        {
            run += (long)jobs[i].Count * jobs[i].Layer.Unison;
            if (run < share && i < jobs.Count - 1) continue;
            groups.Add((first, i + 1));
            first = i + 1;
            run = 0;
        }
        var parts = new (int Base, int Frames, float[] Samples)[groups.Count];
        Parallel.For(0, groups.Count, g =>
        {
            var (from, to) = groups[g];
            int lo = jobs[from].Start, hi = lo;
            for (int i = from; i < to; i++) hi = Math.Max(hi, jobs[i].Start + jobs[i].Count);
            int length = (hi - lo) * ch;
            var part = Pool.Rent(length);
            Array.Clear(part, 0, length);
            float[] scratch = null;
            for (int i = from; i < to; i++) RenderNote(jobs[i], part, lo, int.MaxValue, ch, ref scratch);
            if (scratch != null) Pool.Return(scratch);
            parts[g] = (lo, hi - lo, part);
        });
        foreach (var (lo, n, part) in parts)
        {
            int f = lo % frames;
            for (int i = 0; i < n; i++, f++)
            {
                if (f == frames) f = 0; // past the end only in a loop: its tails wrap onto the start
                for (int c = 0; c < ch; c++) data[f * ch + c] += part[i * ch + c];
            }
            Pool.Return(part);
        }
    }

    // The music's working buffers are large and short-lived: borrowed, so a load does not churn the large-object heap.
    static ArrayPool<float> Pool => ArrayPool<float>.Shared;

    /// <summary>One note to render: where it sits in the clip, how many frames it sounds, and its own noise.</summary>
    sealed record NoteJob(SoundLayer Layer, NoteEvent Note, int Order, int Start, int Count, bool Drone, int Crossfade, uint Seed, int Frames);

    static List<NoteJob> Jobs(SoundRecipe recipe, int frames)
    {
        var jobs = new List<NoteJob>();
        for (int li = 0; li < recipe.Layers.Count; li++)
        {
            var l = recipe.Layers[li];
            for (int ni = 0; ni < l.Notes.Count; ni++)
            {
                var note = l.Notes[ni];
                int start = (int)Math.Round(note.Start * Rate);
                int count = (int)Math.Ceiling((note.Duration + l.Envelope.Release) * Rate);
                // In a loop, a note held for the whole cycle is a drone: instead of an envelope it runs on past
                // the end and fades out over the start while fading in, so the seam is not heard.
                bool drone = recipe.Loop && start == 0 && note.Duration * Rate >= frames - 1;
                int crossfade = drone ? Math.Max(1, Math.Min(frames / 4, (int)(DroneCrossfadeSeconds * Rate))) : 0;
                if (drone) count = frames + crossfade;
                if (!recipe.Loop) count = Math.Min(count, frames - start);
                if (count <= 0) continue;
                uint seed = (uint)(recipe.Seed * 7919 + li * 104729 + ni * 31337 + 17);
                jobs.Add(new NoteJob(l, note, jobs.Count, start, count, drone, crossfade, seed, frames));
            }
        }
        return jobs;
    }

    static void Finish(float[] data, int frames, int ch, SoundRecipe recipe)
    {
        float peak = 0;
        foreach (var s in data) peak = Math.Max(peak, Math.Abs(s));
        if (peak > 0)
        {
            float scale = recipe.Volume / peak;
            for (int i = 0; i < data.Length; i++) data[i] *= scale;
        }
        if (recipe.Loop) return;
        int fade = Math.Min(frames, (int)(EndFadeSeconds * Rate));
        for (int f = 0; f < fade; f++)
        {
            float g = (float)f / fade;
            for (int c = 0; c < ch; c++) data[(frames - 1 - f) * ch + c] *= g;
        }
    }

    /// <summary>Adds one note into target, whose first sample is clip frame first; frames past wrapAt wrap round.</summary>
    static void RenderNote(NoteJob job, float[] target, int first, int wrapAt, int ch, ref float[] scratch)
    {
        var l = job.Layer;
        var note = job.Note;
        int count = job.Count;
        if (scratch == null || scratch.Length < count)
        {
            if (scratch != null) Pool.Return(scratch);
            scratch = Pool.Rent(count);
        }
        var buf = scratch.AsSpan(0, count);
        var rng = new NoiseSource(job.Seed);

        // A drone repeats whole cycles of its waves in each loop, so its end meets its start in step.
        double cycle = job.Drone ? (double)job.Frames / Rate : 0;
        Oscillators(l, note, buf, cycle, ref rng);
        Shape(l, note, buf, job, cycle);
        if (l.Lowpass != null) Filter(l.Lowpass, l.Poles, note.Duration, buf, highpass: false);
        if (l.Highpass != null) Filter(l.Highpass, l.Poles, note.Duration, buf, highpass: true);

        float level = note.Gain * l.Gain / MathF.Sqrt(l.Unison);
        float left = level, right = level;
        if (ch == 2)
        {
            double angle = (l.Pan + 1) * Math.PI / 4;
            left *= (float)(Math.Cos(angle) * Math.Sqrt(2));
            right *= (float)(Math.Sin(angle) * Math.Sqrt(2));
        }
        for (int i = 0; i < count; i++)
        {
            int f = job.Start + i;
            if (f >= wrapAt) f %= wrapAt;
            f -= first;
            if (ch == 1) target[f] += buf[i] * level;
            else { target[2 * f] += buf[i] * left; target[2 * f + 1] += buf[i] * right; }
        }
    }

    /// <summary>The raw waves of the note's unison voices, summed, with slide and vibrato.</summary>
    static void Oscillators(SoundLayer l, NoteEvent note, Span<float> buf, double cycle, ref NoiseSource rng)
    {
        buf.Clear();
        bool pitched = note.Frequency > 0;
        if (l.Wave == Wave.Noise && !pitched)
        {
            for (int k = 0; k < l.Unison; k++)
                for (int i = 0; i < buf.Length; i++) buf[i] += rng.NextSigned();
            return;
        }
        bool bends = l.SlideSemitones != 0 || l.VibratoDepth != 0;
        double slideTime = l.SlideTime > 0 ? l.SlideTime : note.Duration;
        double vibratoRate = Snap(l.VibratoRate, cycle);
        for (int k = 0; k < l.Unison; k++)
        {
            double offset = l.Unison == 1 ? 0 : l.Detune * ((double)k / (l.Unison - 1) - 0.5);
            double ratio = Math.Pow(2, offset / 12);
            double baseStep = Snap(note.Frequency * ratio, cycle) / Rate;
            double phase = l.Unison == 1 ? 0 : rng.NextUnit();
            float held = rng.NextSigned();
            double step = baseStep;
            if (!bends)
            {
                Steady(l.Wave, l.Duty, step, phase, held, buf, ref rng);
                continue;
            }
            for (int i = 0; i < buf.Length; i++)
            {
                double t = (double)i / Rate;
                double semis = l.SlideSemitones * Math.Min(1.0, t / slideTime);
                if (l.VibratoDepth != 0) semis += l.VibratoDepth * Sine(vibratoRate * t);
                step = baseStep * Math.Exp(semis * (Math.Log(2) / 12));
                buf[i] += Wave1(l.Wave, l.Duty, phase, step, held);
                phase += step;
                if (phase >= 1)
                {
                    phase -= Math.Floor(phase);
                    if (l.Wave == Wave.Noise) held = rng.NextSigned();
                }
            }
        }
    }

    static float Wave1(Wave wave, float duty, double phase, double step, float held) => wave switch
    {
        Wave.Sine => Sine(phase),
        Wave.Triangle => (float)(1 - 4 * Math.Abs(phase - 0.5)),
        Wave.Saw => (float)(2 * phase - 1 - PolyBlep(phase, step)),
        Wave.Square => (phase < duty ? 1f : -1f) + (float)(PolyBlep(phase, step) - PolyBlep(phase >= duty ? phase - duty : phase - duty + 1, step)),
        _ => held, // tuned noise: a new random level each cycle
    };

    /// <summary>A wave at a steady pitch, one tight loop per shape (most notes do not bend).</summary>
    static void Steady(Wave wave, float duty, double step, double phase, float held, Span<float> buf, ref NoiseSource rng)
    {
        switch (wave)
        {
            case Wave.Sine:
                for (int i = 0; i < buf.Length; i++) { buf[i] += Sine(phase); phase += step; if (phase >= 1) phase -= Math.Floor(phase); }
                break;
            case Wave.Triangle:
                for (int i = 0; i < buf.Length; i++) { buf[i] += (float)(1 - 4 * Math.Abs(phase - 0.5)); phase += step; if (phase >= 1) phase -= Math.Floor(phase); }
                break;
            case Wave.Saw:
                for (int i = 0; i < buf.Length; i++) { buf[i] += (float)(2 * phase - 1 - PolyBlep(phase, step)); phase += step; if (phase >= 1) phase -= Math.Floor(phase); }
                break;
            case Wave.Square:
                for (int i = 0; i < buf.Length; i++)
                {
                    buf[i] += Wave1(Wave.Square, duty, phase, step, 0);
                    phase += step; if (phase >= 1) phase -= Math.Floor(phase);
                }
                break;
            default:
                for (int i = 0; i < buf.Length; i++)
                {
                    buf[i] += held;
                    phase += step;
                    if (phase >= 1) { phase -= Math.Floor(phase); held = rng.NextSigned(); }
                }
                break;
        }
    }

    /// <summary>Envelope (or a drone's crossfades) and tremolo.</summary>
    static void Shape(SoundLayer l, NoteEvent note, Span<float> buf, NoteJob job, double cycle)
    {
        double tremoloRate = Snap(l.TremoloRate, cycle);
        // Noise does not repeat, so its two ends are blended at equal power; a repeating wave meets itself in step.
        bool equalPower = l.Wave == Wave.Noise;
        for (int i = 0; i < buf.Length; i++)
        {
            double t = (double)i / Rate;
            float amp = job.Drone ? DroneFade(i, job.Frames, job.Crossfade, equalPower) : EnvelopeAt(l.Envelope, t, note.Duration);
            if (l.TremoloDepth > 0) amp *= 1f - l.TremoloDepth * 0.5f * (1f - Sine(tremoloRate * t + 0.25));
            buf[i] *= amp;
        }
    }

    static void Filter(Sweep sweep, int poles, double noteDuration, Span<float> buf, bool highpass)
    {
        bool glides = sweep.To != sweep.From;
        for (int p = 0; p < poles; p++)
        {
            float state = 0, a = Coefficient(sweep, 0, noteDuration);
            for (int i = 0; i < buf.Length; i++)
            {
                if (glides && i % FilterUpdateFrames == 0) a = Coefficient(sweep, (double)i / Rate, noteDuration);
                state += a * (buf[i] - state);
                buf[i] = highpass ? buf[i] - state : state;
            }
        }
    }

    static readonly float[] SineTable = BuildSineTable();
    const int SineSize = 4096;

    static float[] BuildSineTable()
    {
        var t = new float[SineSize + 1];
        for (int i = 0; i <= SineSize; i++) t[i] = (float)Math.Sin(2 * Math.PI * i / SineSize);
        return t;
    }

    /// <summary>sin(2 pi x) from a table: the synthesiser's hottest call, and exact enough for sound.</summary>
    static float Sine(double cycles)
    {
        double x = (cycles - Math.Floor(cycles)) * SineSize;
        int i = (int)x;
        float frac = (float)(x - i);
        return SineTable[i] + (SineTable[i + 1] - SineTable[i]) * frac;
    }

    static float Coefficient(Sweep sweep, double t, double noteDuration)
    {
        double cutoff = sweep.From;
        if (sweep.To != sweep.From)
        {
            double time = sweep.Time > 0 ? sweep.Time : noteDuration;
            cutoff = sweep.From * Math.Pow(sweep.To / sweep.From, Math.Min(1.0, t / time));
        }
        return (float)(1 - Math.Exp(-2 * Math.PI * Math.Min(cutoff, Rate * 0.45) / Rate));
    }

    /// <summary>Smooths the jump of a saw or square edge over one sample, which keeps high notes from buzzing with aliases.</summary>
    static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt) { double x = t / dt; return x + x - x * x - 1; }
        if (t > 1 - dt) { double x = (t - 1) / dt; return x * x + x + x + 1; }
        return 0;
    }

    /// <summary>The drone's head rises as its wrapped tail falls.</summary>
    static float DroneFade(int i, int frames, int crossfade, bool equalPower)
    {
        if (i >= crossfade && i < frames) return 1f;
        float x = i < crossfade ? (float)i / crossfade : 1f - (float)(i - frames) / crossfade;
        return equalPower ? MathF.Sin(MathF.PI / 2 * x) : x;
    }

    /// <summary>The nearest rate that makes whole cycles in a loop of that many seconds (unchanged outside a drone).</summary>
    static double Snap(double hz, double cycle) => cycle <= 0 || hz <= 0 ? hz : Math.Max(1, Math.Round(hz * cycle)) / cycle;

    /// <summary>Attack rises linearly; decay and release fall along a curve, as struck and plucked things do.</summary>
    internal static float EnvelopeAt(Envelope e, double t, double gate)
    {
        double level = LevelHeld(e, Math.Min(t, gate));
        if (t <= gate) return (float)level;
        if (e.Release <= 0) return 0;
        double x = (t - gate) / e.Release;
        if (x >= 1) return 0;
        return (float)(level * (1 - x) * (1 - x));
    }

    static double LevelHeld(Envelope e, double t)
    {
        if (t < e.Attack) return t / e.Attack;
        t -= e.Attack;
        if (t < e.Decay)
        {
            double x = 1 - t / e.Decay;
            return e.Sustain + (1 - e.Sustain) * x * x;
        }
        return e.Sustain;
    }
}
