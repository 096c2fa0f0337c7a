namespace Engine;

/// <summary>
/// One clip playing in the mixer. Its fields belong to the mixer's lock: the game thread changes them only
/// through <see cref="Mixer"/>, and the output thread reads them while mixing.
/// </summary>
internal sealed class Voice
{
    internal Voice(AudioClip clip, float volume, float pitch, bool loop)
    {
        Clip = clip; Volume = volume; Pitch = pitch; Loop = loop;
    }

    public readonly AudioClip Clip;
    public double Position;       // in frames of the clip
    public float Volume;
    public float Pitch;
    public bool Loop;
    public bool Paused;
    public bool Finished;

    /// <summary>Frames left of the short fade that a stop gets instead of a click; -1 while not stopping.</summary>
    public int FadeLeft = -1;
}
