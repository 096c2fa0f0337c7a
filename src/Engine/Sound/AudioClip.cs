namespace Engine;

/// <summary>
/// A sound held in memory: interleaved float PCM in [-1, 1] at <see cref="SampleRate"/>, mono or stereo.
/// Clips are immutable once made, so the mixer may read them from any thread.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The rate of every clip and of the mixer's output.</summary>
    public const int DefaultSampleRate = 44100;

    readonly float[] _data;

    public AudioClip(string name, int channels, float[] data, int sampleRate = DefaultSampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, $"Clip '{name}': a clip is mono or stereo.");
        ArgumentNullException.ThrowIfNull(data);
        if (data.Length % channels != 0) throw new ArgumentException($"Clip '{name}': {data.Length} samples do not split into {channels} channels.", nameof(data));
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, $"Clip '{name}': the sample rate must be positive.");
        Name = name ?? "";
        Channels = channels;
        SampleRate = sampleRate;
        _data = data;
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount => _data.Length / Channels;

    /// <summary>Duration in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>The interleaved samples (left, right, left, right ... for stereo).</summary>
    public ReadOnlySpan<float> Data => _data;

    internal float[] RawData => _data;

    public override string ToString() => $"AudioClip({Name}, {Length:0.###} s, {(Channels == 1 ? "mono" : "stereo")})";
}
