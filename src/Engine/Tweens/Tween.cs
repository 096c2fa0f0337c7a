namespace Engine;

/// <summary>
/// A running tween, returned by the <see cref="TweenGroup"/> calls that start one. Configure it in the
/// same statement (<c>Tweens.Effects.Scale(panel, 1f, 1f).SetEase(Ease.OutElastic).OnComplete(Stop)</c>);
/// the settings take effect from the next tween step.
/// <para>
/// Timing: a tween starts counting on the frame after the one it was started in, reads its start value
/// when its delay is over, and finishes on the first tween step at which its delay and duration have
/// passed, landing exactly on its end value before its completion callback runs. A 0-second tween writes its
/// end value inside the call that starts it and completes at the next tween step. A tween whose object is
/// destroyed ends without its callback; a hidden object's tweens keep running.
/// </para>
/// </summary>
public abstract class Tween
{
    /// <summary>A cycle count that never ends.</summary>
    public const int Endless = -1;

    /// <summary>Elapsed time within this much of the end counts as the end (frame steps do not sum exactly).</summary>
    const float Slack = 1e-5f;

    /// <summary>More cycles than this in one step only happen with near-zero durations; the rest are dropped.</summary>
    const int MaxCyclesPerStep = 1000;

    internal readonly GameObject _target;
    internal readonly TweenProperty _property;
    internal TweenGroup _group;
    internal bool _done;
    internal int _bornFrame;
    internal Scene _scene;

    readonly float _duration;
    float _delay, _delayLeft;
    Ease _ease;
    AnimationCurve _curve;
    int _cycles = 1;
    LoopMode _loopMode;
    bool _unscaled;
    Action _onComplete;
    float _elapsed;
    int _cycle;
    bool _begun;
    bool _appliedAtOnce;

    private protected Tween(GameObject target, TweenProperty property, float seconds)
    {
        _target = target;
        _property = property;
        _duration = float.IsNaN(seconds) || seconds < 0f ? 0f : seconds;
    }

    /// <summary>The object the tween moves, scales or turns (null for a value tween).</summary>
    public GameObject Target => _target;

    public TweenGroup Group => _group;
    public float Duration => _duration;
    public float Delay => _delay;
    public Ease Ease => _ease;
    public int Cycles => _cycles;
    public LoopMode LoopMode => _loopMode;
    public bool Unscaled => _unscaled;

    /// <summary>True while the tween waits or runs; false once it has finished or been cancelled.</summary>
    public bool IsActive => !_done;

    /// <summary>Waits this many seconds (on the tween's clock) before starting.</summary>
    public Tween SetDelay(float seconds)
    {
        _delay = _delayLeft = float.IsNaN(seconds) || seconds < 0f ? 0f : seconds;
        if (_delay > 0f && _appliedAtOnce)
        {
            // A 0-second tween put its end value on at once; with a delay it has to wait for it after all.
            Apply(0f);
            _appliedAtOnce = false;
            _begun = false;
        }
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        _curve = null;
        if (_appliedAtOnce) Apply(Progress(1f));
        return this;
    }

    /// <summary>Shapes the progress by an authored curve: its value at the time fraction is the progress fraction.</summary>
    public Tween SetEase(AnimationCurve curve)
    {
        _curve = curve;
        if (_appliedAtOnce && curve != null) Apply(Progress(1f));
        return this;
    }

    /// <summary>Plays the tween this many times (<see cref="Endless"/> or any negative count: forever; 0 counts as 1).</summary>
    public Tween SetLoops(int cycles, LoopMode mode = LoopMode.Restart)
    {
        _cycles = cycles < 0 ? Endless : Math.Max(1, cycles);
        _loopMode = mode;
        return this;
    }

    /// <summary>Runs on the unscaled clock, so the tween moves on while the time scale is 0.</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        _unscaled = unscaled;
        return this;
    }

    /// <summary>Called once the last cycle has ended (never for an endless or cancelled tween); it may start more tweens.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops the tween where it is; its completion callback does not run.</summary>
    public void Cancel() => End(complete: false);

    // ---- what each kind of tween does ----

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Writes the value at a progress fraction (0 start, 1 end; eases may leave that range).</summary>
    private protected abstract void Apply(float progress);

    /// <summary>A restart loop begins its next cycle (the value has just been written at the end of the last one).</summary>
    private protected virtual void Rewind() { }

    /// <summary>True when what the tween writes to is gone, so it ends without a word.</summary>
    internal virtual bool TargetGone => _target is not null && _target._destroyed;

    internal virtual string Describe() => _target is null ? "value tween" : $"tween of {_target.Path}";

    // ---- driven by the group ----

    /// <summary>The call that starts a 0-second tween writes its end value at once.</summary>
    internal void ApplyAtOnceIfInstant()
    {
        if (_duration > 0f) return;
        Begin();
        _begun = true;
        Apply(Progress(1f));
        _appliedAtOnce = true;
    }

    /// <summary>Advances the tween by the frame's time; false once it has ended.</summary>
    internal bool Step(float scaledDelta, float unscaledDelta)
    {
        if (_done) return false;
        if (TargetGone) { End(complete: false); return false; }

        float dt = _bornFrame == Time.FrameCount ? 0f : _unscaled ? unscaledDelta : scaledDelta;
        if (_delayLeft > 0f)
        {
            _delayLeft -= dt;
            if (_delayLeft > Slack) return true;
            dt = Math.Max(0f, -_delayLeft);
            _delayLeft = 0f;
        }
        if (!_begun) { Begin(); _begun = true; }

        if (_duration <= 0f)
        {
            Apply(Progress(1f));
            End(complete: true);
            return false;
        }

        _elapsed += dt;
        for (int guard = 0; _elapsed >= _duration - Slack; guard++)
        {
            Apply(Progress(1f));
            _cycle++;
            if (_cycles != Endless && _cycle >= _cycles) { End(complete: true); return false; }
            _elapsed = guard < MaxCyclesPerStep ? Math.Max(0f, _elapsed - _duration) : 0f;
            if (_loopMode == LoopMode.Restart) Rewind();
        }
        Apply(Progress(_elapsed / _duration));
        return true;
    }

    /// <summary>The eased progress at a fraction of the current cycle (ping-pong cycles run backwards).</summary>
    float Progress(float fraction)
    {
        if (_loopMode == LoopMode.PingPong && (_cycle & 1) == 1) fraction = 1f - fraction;
        return _curve != null ? _curve.Evaluate(fraction) : Easing.Evaluate(_ease, fraction);
    }

    internal void SetDefaultEase(Ease ease) => _ease = ease;

    internal void End(bool complete)
    {
        if (_done) return;
        _done = true;
        _group?.Released(this);
        if (!complete || _onComplete == null) return;
        try { _onComplete(); }
        catch (Exception e) { Log.Error($"Completion of the {Describe()} failed: {e}"); }
    }
}
