namespace Engine;

/// <summary>
/// Sums every playing clip into the output the host pulls: interleaved stereo floats at 44.1 kHz.
/// <see cref="Mix(Span{float})"/> may run on the host's audio thread while the game thread starts and
/// changes voices; one lock covers both, and a mix holds it only for the length of one buffer.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = AudioClip.DefaultSampleRate;
    public const int Channels = 2;

    // A stop fades over a few milliseconds: cutting a wave mid-cycle is heard as a click.
    const int StopFadeFrames = SampleRate / 200;

    // Sums stay linear up to the knee, then bend smoothly toward full scale instead of clipping.
    const float Knee = 0.8f;

    readonly object _gate = new();
    readonly List<Voice> _voices = new(32);
    bool _suspended;

    /// <summary>Voices still sounding (playing, paused or fading out).</summary>
    public int VoiceCount { get { lock (_gate) return _voices.Count; } }

    /// <summary>While suspended (the application is paused) the output is silent and every voice holds its place.</summary>
    public bool Suspended
    {
        get { lock (_gate) return _suspended; }
        set { lock (_gate) _suspended = value; }
    }

    public void Mix(float[] buffer) => Mix(buffer.AsSpan());

    /// <summary>Fills the buffer (left, right, left, right ...) with the next frames of every playing voice.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        int frames = buffer.Length / Channels;
        lock (_gate)
        {
            if (_suspended || frames == 0) return;
            for (int i = 0; i < _voices.Count; i++)
            {
                var v = _voices[i];
                if (!v.Paused && !v.Finished) Render(v, buffer, frames);
            }
            _voices.RemoveAll(static v => v.Finished);
            for (int i = 0; i < frames * Channels; i++) buffer[i] = Limit(buffer[i]);
        }
    }

    static float Limit(float x)
    {
        float a = MathF.Abs(x);
        if (a <= Knee) return x;
        float bent = Knee + (1f - Knee) * MathF.Tanh((a - Knee) / (1f - Knee));
        return x < 0 ? -bent : bent;
    }

    static void Render(Voice v, Span<float> output, int frames)
    {
        var clip = v.Clip;
        var data = clip.RawData;
        int count = clip.FrameCount;
        if (count == 0) { v.Finished = true; return; }
        int ch = clip.Channels;
        double step = v.Pitch * clip.SampleRate / (double)SampleRate;
        double pos = v.Position;
        float volume = v.Volume;
        for (int f = 0; f < frames; f++)
        {
            float gain = volume;
            if (v.FadeLeft >= 0)
            {
                if (v.FadeLeft == 0) { v.Finished = true; break; }
                gain *= (float)v.FadeLeft / StopFadeFrames;
                v.FadeLeft--;
            }
            int i0 = (int)pos;
            float frac = (float)(pos - i0);
            int i1 = i0 + 1;
            if (i1 >= count) i1 = v.Loop ? 0 : -1;
            if (ch == 1)
            {
                float s0 = data[i0];
                float s = s0 + ((i1 < 0 ? 0f : data[i1]) - s0) * frac;
                output[2 * f] += s * gain;
                output[2 * f + 1] += s * gain;
            }
            else
            {
                float l0 = data[2 * i0], r0 = data[2 * i0 + 1];
                float l1 = i1 < 0 ? 0f : data[2 * i1], r1 = i1 < 0 ? 0f : data[2 * i1 + 1];
                output[2 * f] += (l0 + (l1 - l0) * frac) * gain;
                output[2 * f + 1] += (r0 + (r1 - r0) * frac) * gain;
            }
            pos += step;
            if (pos >= count)
            {
                if (!v.Loop) { v.Finished = true; break; }
                pos %= count;
            }
        }
        v.Position = pos;
    }

    // ---- the game thread's side ----

    internal Voice Start(AudioClip clip, float volume, float pitch, bool loop)
    {
        var v = new Voice(clip, volume, pitch, loop);
        lock (_gate) _voices.Add(v);
        return v;
    }

    internal void Change(Voice v, float volume, float pitch, bool loop)
    {
        if (v == null) return;
        lock (_gate) { v.Volume = volume; v.Pitch = pitch; v.Loop = loop; }
    }

    internal void SetPaused(Voice v, bool paused)
    {
        if (v == null) return;
        lock (_gate) v.Paused = paused;
    }

    /// <summary>Fades the voice out over a few milliseconds, then drops it.</summary>
    internal void Stop(Voice v)
    {
        if (v == null) return;
        lock (_gate)
        {
            if (v.Finished || v.FadeLeft >= 0) return;
            if (v.Paused) v.Finished = true; else v.FadeLeft = StopFadeFrames;
            if (v.Finished) _voices.Remove(v);
        }
    }

    /// <summary>Drops a voice at once (used for voices nobody hears any more).</summary>
    internal void Drop(Voice v)
    {
        if (v == null) return;
        lock (_gate) { v.Finished = true; _voices.Remove(v); }
    }
}
