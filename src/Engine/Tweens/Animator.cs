namespace Engine;

/// <summary>
/// Plays authored keyframe clips on its object and the objects below it (a pulsing button, a blinking
/// light, a bobbing prop), on the scaled clock in the animation step of the frame.
/// <para>
/// Switching it on (its enabled flag, or its object becoming active) starts the current clip from its
/// beginning, the default clip the first time. Switching it off stops the clip and puts every animated
/// property back as it was when the clip started, so a pulsing button rests at its own size.
/// </para>
/// </summary>
public sealed class Animator : Component, IWorldAware
{
    AnimationClip _clip;
    ClipBinding[] _bindings = Array.Empty<ClipBinding>();
    float _time;
    int _startFrame;
    bool _bound;

    /// <summary>The clips this animator can play, by name.</summary>
    [Authored] public List<AnimationClip> Clips { get; set; } = new();

    /// <summary>The clip played when first switched on (empty: the first clip).</summary>
    [Authored] public string DefaultClip { get; set; } = "";

    /// <summary>The name of the clip being played (null before any).</summary>
    public string CurrentClip => _clip?.Name;

    /// <summary>Seconds into the current clip (counting past its end for a looping clip).</summary>
    public float ClipTime => _time;

    /// <summary>Switched on, with a clip that loops or has not reached its end.</summary>
    public bool IsPlaying => _clip != null && IsActiveAndEnabled && (_clip.Loop || _time < _clip.Length);

    /// <summary>Plays a clip from its beginning (once switched on, if it is off now). An unknown name is logged and ignored.</summary>
    public void Play(string clipName)
    {
        ThrowIfDestroyed();
        var clip = Find(clipName);
        if (clip == null)
        {
            Log.Warning($"{DescribeForError()} has no clip '{clipName}'; it plays on as before.");
            return;
        }
        if (_bound) Unbind();
        _clip = clip;
        if (_enabledCalled) Begin();
    }

    void IWorldAware.EnteredWorld(World world) => world.GetSystem<AnimatorSystem>().Add(this);

    protected internal override void OnEnable()
    {
        _clip ??= string.IsNullOrEmpty(DefaultClip) ? FirstClip() : Find(DefaultClip);
        if (_clip == null && !string.IsNullOrEmpty(DefaultClip))
            Log.Warning($"{DescribeForError()} has no clip '{DefaultClip}' to start with.");
        if (_clip != null) Begin();
    }

    protected internal override void OnDisable()
    {
        if (_bound) Unbind();
    }

    void Begin()
    {
        var bindings = new List<ClipBinding>(_clip.Tracks?.Count ?? 0);
        if (_clip.Tracks != null)
            foreach (var track in _clip.Tracks)
            {
                if (track == null) continue;
                var b = ClipBinding.Bind(track, Transform, out string problem);
                if (b != null) bindings.Add(b);
                else Log.Error($"Clip '{_clip.Name}' of {DescribeForError()}: a {track.Property} track is left out: {problem}.");
            }
        _bindings = bindings.ToArray();
        foreach (var b in _bindings) b.CaptureRest();
        _bound = true;
        _time = 0f;
        _startFrame = Time.FrameCount;
        Sample();
    }

    void Unbind()
    {
        _bound = false;
        foreach (var b in _bindings) b.Restore();
        _bindings = Array.Empty<ClipBinding>();
    }

    /// <summary>The animation step: the clip moves on by the frame's scaled time (not in the frame it started).</summary>
    internal void Advance(float scaledDelta)
    {
        if (!_bound || _clip == null || _startFrame == Time.FrameCount) return;
        _time += scaledDelta;
        try { Sample(); }
        catch (Exception e)
        {
            Log.Error($"Clip '{_clip.Name}' of {DescribeForError()} failed and was stopped: {e}");
            _bound = false;
        }
    }

    void Sample()
    {
        float length = _clip.Length;
        float t = _clip.Loop ? (length > 0f ? _time % length : 0f) : MathF.Min(_time, length);
        foreach (var b in _bindings) b.Sample(t);
    }

    AnimationClip Find(string name)
    {
        if (Clips != null) foreach (var c in Clips) if (c != null && c.Name == name) return c;
        return null;
    }

    AnimationClip FirstClip()
    {
        if (Clips != null) foreach (var c in Clips) if (c != null) return c;
        return null;
    }
}
