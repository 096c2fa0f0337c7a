using Desktop.Hosting;
using Engine;
using Microsoft.Xna.Framework.Audio;

namespace Desktop.Sound;

/// <summary>
/// Plays the game's mixer on the sound device: a streaming MonoGame voice kept a few short buffers ahead,
/// topped up on the game's thread after every frame (the thread MonoGame updates its voices on, so the two
/// never race). A frame longer than the buffers ahead, such as a first scene load, is heard as a short gap.
/// With no sound device, as under a virtual display, the game runs silent and says so once in the log.
/// </summary>
public sealed class SoundOutput : IHostModule
{
    // 1024 frames is 23 ms; four queued keep about 90 ms ahead, enough to ride over an ordinary slow frame.
    const int FramesPerBuffer = 1024;
    const int BuffersAhead = 4;
    const int PoolSize = BuffersAhead + 4; // a submitted buffer is not written again until it has surely played

    readonly float[] _mix = new float[FramesPerBuffer * Mixer.Channels];
    readonly byte[][] _pool = new byte[PoolSize][];
    int _next;
    Mixer _mixer;
    DynamicSoundEffectInstance _voice;

    /// <summary>False when no device could be opened (or it failed later): the game is silent.</summary>
    public bool IsAudible => _voice != null;

    public void Start(World world)
    {
        _mixer = world.GetSystem<SoundSystem>().Mixer;
        for (int i = 0; i < PoolSize; i++) _pool[i] = new byte[_mix.Length * sizeof(short)];
        try
        {
            _voice = new DynamicSoundEffectInstance(Mixer.SampleRate, AudioChannels.Stereo);
            TopUp();
            _voice.Play();
            Log.Info("Sound: playing on the default sound device.");
        }
        catch (Exception e)
        {
            GoSilent("no sound device could be opened", e);
        }
    }

    public void Update() => TopUp();

    // The world's pause already holds every source and silences the mixer; the device keeps streaming that silence.
    public void Pause(bool paused) { }

    void TopUp()
    {
        if (_voice == null) return;
        try
        {
            while (_voice.PendingBufferCount < BuffersAhead)
            {
                var bytes = _pool[_next];
                _next = (_next + 1) % PoolSize;
                _mixer.Mix(_mix);
                PcmConvert.ToPcm16(_mix, bytes);
                _voice.SubmitBuffer(bytes);
            }
        }
        catch (Exception e)
        {
            GoSilent("the sound device failed", e);
        }
    }

    void GoSilent(string why, Exception e)
    {
        Log.Warning($"Sound: {why} ({e.GetType().Name}: {e.Message}); the game runs silent.");
        var voice = _voice;
        _voice = null;
        try { voice?.Dispose(); } catch (Exception) { /* already broken; nothing more to release */ }
    }

    public void Dispose()
    {
        var voice = _voice;
        _voice = null;
        if (voice == null) return;
        try { voice.Stop(); voice.Dispose(); }
        catch (Exception e) { Log.Warning($"Sound: closing the device failed: {e.Message}"); }
    }
}
