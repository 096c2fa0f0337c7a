namespace Engine;

/// <summary>
/// Plays clips from an object. The source keeps its own place in the clip on the game's unscaled clock (so
/// sound goes on while the game is paused, and headless runs see the same states as the window), while the
/// mixer sounds it on the output device.
/// <para>Switching the source off (its enabled flag, or its object going inactive) stops it, and a switched-off
/// source ignores plays until it is switched on again. With <see cref="PlayOnAwake"/> set, it starts whenever
/// it is switched on. Clearing <see cref="Loop"/> while playing lets the current cycle run to the end of the
/// clip, then the source stops.</para>
/// </summary>
public sealed class AudioSource : Component, IWorldAware
{
    AudioClip _clip;
    float _volume = 1f;
    float _pitch = 1f;
    bool _loop;
    SoundSystem _system;
    SoundPlay _main;
    readonly List<SoundPlay> _oneShots = new();
    bool _warnedNoClip;

    /// <summary>The clip <see cref="Play"/> plays; changing it stops the current play.</summary>
    [Authored] public AudioClip Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(value, _clip)) return;
            _clip = value;
            if (_main != null) EndMain(fade: true);
        }
    }

    /// <summary>0 to 1 (a value that is not a number is taken as silence).</summary>
    [Authored] public float Volume
    {
        get => _volume;
        set { _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); Sync(); }
    }

    /// <summary>Playback rate: 2 plays twice as fast and an octave higher; 0 holds the sound in place.</summary>
    [Authored] public float Pitch
    {
        get => _pitch;
        set { _pitch = float.IsFinite(value) && value > 0 ? value : 0f; Sync(); }
    }

    [Authored] public bool Loop
    {
        get => _loop;
        set { _loop = value; Sync(); }
    }

    /// <summary>Starts the clip whenever the source is switched on (on its object's creation, too).</summary>
    [Authored] public bool PlayOnAwake { get; set; }

    /// <summary>The clip or a one-shot is sounding (a paused source is not playing).</summary>
    public bool IsPlaying
    {
        get
        {
            if (_main != null && !_main.Paused) return true;
            foreach (var p in _oneShots) if (!p.Paused) return true;
            return false;
        }
    }

    /// <summary>Paused by <see cref="Pause"/> and waiting for <see cref="UnPause"/>.</summary>
    public bool IsPaused
    {
        get
        {
            if (_main != null && _main.Paused) return true;
            foreach (var p in _oneShots) if (p.Paused) return true;
            return false;
        }
    }

    /// <summary>Seconds into the clip of the current play (0 when stopped).</summary>
    public float Time => _main == null ? 0f : (float)_main.Time;

    /// <summary>Plays <see cref="Clip"/> from its start (a play already under way starts over).</summary>
    public void Play()
    {
        if (!CanPlay()) return;
        if (_clip == null)
        {
            if (!_warnedNoClip) Log.Warning($"{DescribeForError()} was asked to play but has no clip.");
            _warnedNoClip = true;
            return;
        }
        if (_main != null) EndMain(fade: true);
        _main = new SoundPlay(_clip, _system.Mixer.Start(_clip, _volume, _pitch, _loop), 1f);
    }

    /// <summary>Plays a clip once over whatever the source plays, at volumeScale (0 to 1) of its volume, without touching <see cref="Clip"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!CanPlay()) return;
        if (clip == null)
        {
            Log.Warning($"{DescribeForError()} was asked to play a one-shot without a clip.");
            return;
        }
        float scale = float.IsNaN(volumeScale) ? 0f : Math.Clamp(volumeScale, 0f, 1f);
        _oneShots.Add(new SoundPlay(clip, _system.Mixer.Start(clip, _volume * scale, _pitch, false), scale));
    }

    /// <summary>Stops the clip and every one-shot; the next play starts from the beginning.</summary>
    public void Stop()
    {
        if (_main != null) EndMain(fade: true);
        foreach (var p in _oneShots) _system?.Retire(p.Voice, fade: true);
        _oneShots.Clear();
    }

    /// <summary>Holds the clip and the one-shots where they are.</summary>
    public void Pause() => SetPaused(true);

    /// <summary>Goes on from where <see cref="Pause"/> held the source; a source that is not paused is left as it is.</summary>
    public void UnPause() => SetPaused(false);

    /// <summary>The same as <see cref="UnPause"/>.</summary>
    public void Resume() => SetPaused(false);

    void SetPaused(bool paused)
    {
        if (_main != null) SetPaused(_main, paused);
        foreach (var p in _oneShots) SetPaused(p, paused);
    }

    void SetPaused(SoundPlay p, bool paused)
    {
        if (p.Paused == paused) return;
        p.Paused = paused;
        _system.Mixer.SetPaused(p.Voice, paused);
    }

    bool CanPlay() => _system != null && !_destroyed && IsActiveAndEnabled;

    void EndMain(bool fade)
    {
        _system?.Retire(_main.Voice, fade);
        _main = null;
    }

    void Sync()
    {
        if (_system == null) return;
        if (_main != null) _system.Mixer.Change(_main.Voice, _volume, _pitch, _loop);
        foreach (var p in _oneShots) _system.Mixer.Change(p.Voice, _volume * p.VolumeScale, _pitch, false);
    }

    /// <summary>Moves every play along the game's clock by one frame of unscaled time.</summary>
    internal void Advance(double seconds)
    {
        double step = seconds * _pitch;
        if (_main != null && !_main.Paused)
        {
            double length = _main.Clip.Length;
            _main.Time += step;
            if (_main.Time >= length)
            {
                if (_loop && length > 0) _main.Time %= length;
                else EndMain(fade: false); // the voice finishes on its own; cutting it would clip the tail still queued for the device
            }
        }
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var p = _oneShots[i];
            if (p.Paused) continue;
            p.Time += step;
            if (p.Time < p.Clip.Length) continue;
            _system.Retire(p.Voice, fade: false);
            _oneShots.RemoveAt(i);
        }
    }

    void IWorldAware.EnteredWorld(World world)
    {
        _system = world.GetSystem<SoundSystem>();
        _system.Add(this);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy()
    {
        Stop();
        _system?.Remove(this);
    }
}
