namespace Engine;

/// <summary>
/// The sound layer of a world: moves every <see cref="AudioSource"/> along the unscaled clock in the animation
/// step (so sound goes on at time scale 0), and owns the <see cref="Mixer"/> the host's audio output pulls from.
/// While the application is paused, or the world is held, the sources hold their place and the output is silent.
/// </summary>
public sealed class SoundSystem : EngineSystem
{
    // How long a voice that has ended on the game's clock may still sound on the device before it is dropped:
    // the device plays a little behind the game, and nobody pulls at all in headless runs.
    const double RetireGraceSeconds = 0.5;

    readonly List<AudioSource> _sources = new();
    readonly List<(Voice Voice, double Due)> _retiring = new();
    double _clock;
    bool _paused, _held;

    bool Suspended => _paused || _held;

    public Mixer Mixer { get; } = new();

    internal void Add(AudioSource source) => _sources.Add(source);
    internal void Remove(AudioSource source) => _sources.Remove(source);

    /// <summary>Hands a voice the game no longer follows to the mixer to finish (or fade, when cut short).</summary>
    internal void Retire(Voice voice, bool fade)
    {
        // While the application is paused nothing is heard and nothing advances, and the game may go on
        // loading scenes all the same: what it lets go of then is dropped at once rather than kept for later.
        if (Suspended) { Mixer.Drop(voice); return; }
        if (fade) Mixer.Stop(voice);
        _retiring.Add((voice, _clock + RetireGraceSeconds));
    }

    protected internal override void Animate(float scaledDelta, float unscaledDelta)
    {
        if (Suspended) return;
        _clock += unscaledDelta;
        for (int i = 0; i < _sources.Count; i++)
        {
            var s = _sources[i];
            if (s._destroyed) { _sources.RemoveAt(i--); continue; }
            try { s.Advance(unscaledDelta); }
            catch (Exception e) { World.Report(s, "sound step", e); }
        }
        for (int i = _retiring.Count - 1; i >= 0; i--)
        {
            if (_retiring[i].Due > _clock) continue;
            Mixer.Drop(_retiring[i].Voice);
            _retiring.RemoveAt(i);
        }
    }

    protected internal override void ApplicationPause(bool paused)
    {
        _paused = paused;
        Mixer.Suspended = Suspended;
    }

    protected internal override void HoldChanged(bool held)
    {
        _held = held;
        Mixer.Suspended = Suspended;
    }
}
