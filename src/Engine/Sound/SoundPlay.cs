namespace Engine;

/// <summary>One play of a clip by a source: its place on the game's clock and the mixer voice that sounds it.</summary>
internal sealed class SoundPlay
{
    public SoundPlay(AudioClip clip, Voice voice, float volumeScale)
    {
        Clip = clip; Voice = voice; VolumeScale = volumeScale;
    }

    public readonly AudioClip Clip;
    public readonly Voice Voice;
    public readonly float VolumeScale;
    public double Time;
    public bool Paused;
}
