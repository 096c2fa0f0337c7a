using System.Numerics;

namespace Engine;

/// <summary>
/// One independent set of tweens with its own default ease: cancelling all of one group never touches
/// the other (<see cref="Tweens.Motion"/>, <see cref="Tweens.Effects"/>). Every call starts a tween at
/// once and returns it for its settings (delay, ease, loops, clock, completion).
/// <para>
/// Two tweens writing the same property of the same object (its scale, its placement, its turn) would
/// fight, so the newer one wins: starting it drops the older one, whichever group that was in, without its
/// completion callback.
/// </para>
/// </summary>
public sealed class TweenGroup
{
    readonly TweenSystem _system;
    readonly List<Tween> _tweens = new(64);
    bool _stepping;

    internal TweenGroup(TweenSystem system, string name, Ease defaultEase)
    {
        _system = system;
        Name = name;
        DefaultEase = defaultEase;
    }

    public string Name { get; }

    /// <summary>The ease of every tween started here until its own is set.</summary>
    public Ease DefaultEase { get; }

    /// <summary>Tweens waiting or running.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var t in _tweens) if (!t._done && !t.TargetGone) n++;
            return n;
        }
    }

    /// <summary>Scales the object to a scale.</summary>
    public Tween Scale(GameObject obj, Vector3 to, float seconds)
        => Start(new TransformTween(Checked(obj, "scale"), TransformTween.Channel.Scale, to, seconds));

    /// <summary>Scales the object to the same scale on every axis.</summary>
    public Tween Scale(GameObject obj, float to, float seconds) => Scale(obj, new Vector3(to), seconds);

    /// <summary>Moves the object's world position.</summary>
    public Tween Move(GameObject obj, Vector3 to, float seconds)
        => Start(new TransformTween(Checked(obj, "move"), TransformTween.Channel.Position, to, seconds));

    /// <summary>Moves the object's position relative to its parent.</summary>
    public Tween MoveLocal(GameObject obj, Vector3 to, float seconds)
        => Start(new TransformTween(Checked(obj, "move"), TransformTween.Channel.LocalPosition, to, seconds));

    /// <summary>Slides a UI rectangle's anchored position.</summary>
    public Tween MoveAnchored(RectTransform rect, Vector2 to, float seconds)
    {
        if (rect is null) throw new ArgumentNullException(nameof(rect), "Cannot slide a missing UI rectangle.");
        rect.ThrowIfDestroyed();
        return Start(new AnchoredTween(rect, to, seconds));
    }

    /// <summary>
    /// Turns the object about its own pivot by the angle (degrees; negative is clockwise about z). The axis
    /// picks the Euler angle that turns: z for the turn in the picture plane.
    /// </summary>
    public Tween RotateAround(GameObject obj, Vector3 axis, float degrees, float seconds)
        => Start(new RotateAroundTween(Checked(obj, "turn"), axis, degrees, seconds));

    /// <summary>Hands a number running from one value to another to the callback each step; ends with the scene.</summary>
    public Tween Value(float from, float to, float seconds, Action<float> onUpdate)
    {
        if (onUpdate is null) throw new ArgumentNullException(nameof(onUpdate), "A value tween needs a callback to hand its values to.");
        return Start(new ValueTween(from, to, seconds, onUpdate));
    }

    /// <summary>Cancels this group's tweens of the object (their completion callbacks do not run).</summary>
    public void Cancel(GameObject obj)
    {
        if (obj is null) return;
        foreach (var t in _tweens.ToArray())
            if (ReferenceEquals(t._target, obj)) t.End(complete: false);
    }

    /// <summary>Cancels every tween of this group; the other group's keep running.</summary>
    public void CancelAll()
    {
        foreach (var t in _tweens.ToArray()) t.End(complete: false);
    }

    /// <summary>Whether this group has a tween of the object waiting or running.</summary>
    public bool IsTweening(GameObject obj)
    {
        foreach (var t in _tweens)
            if (!t._done && ReferenceEquals(t._target, obj) && !t.TargetGone) return true;
        return false;
    }

    // ---- driven by the tween system ----

    Tween Start(Tween tween)
    {
        tween._group = this;
        tween._bornFrame = Time.FrameCount;
        tween._scene = _system.World?.ActiveScene;
        tween.SetDefaultEase(DefaultEase);
        _system.Claim(tween);
        _tweens.Add(tween);
        tween.ApplyAtOnceIfInstant();
        return tween;
    }

    static GameObject Checked(GameObject obj, string what)
    {
        if (obj is null) throw new ArgumentNullException(nameof(obj), $"Cannot {what} a missing object.");
        obj.ThrowIfDestroyed();
        return obj;
    }

    internal void Released(Tween tween) => _system.Release(tween);

    internal void Step(float scaledDelta, float unscaledDelta)
    {
        if (_tweens.Count == 0) return;
        _stepping = true;
        try
        {
            // Tweens started during the step (by completion callbacks) wait for the next frame.
            int n = _tweens.Count;
            for (int i = 0; i < n; i++)
            {
                var t = _tweens[i];
                try { t.Step(scaledDelta, unscaledDelta); }
                catch (Exception e)
                {
                    Log.Error($"The {t.Describe()} failed and was stopped: {e}");
                    t.End(complete: false);
                }
            }
        }
        finally
        {
            _stepping = false;
            _tweens.RemoveAll(static t => t._done);
        }
    }

    /// <summary>Ends, without callbacks, the tweens of an object that left the world.</summary>
    internal void Drop(GameObject go)
    {
        if (_tweens.Count == 0) return;
        foreach (var t in _tweens)
            if (!t._done && ReferenceEquals(t._target, go)) t.End(complete: false);
        if (!_stepping) _tweens.RemoveAll(static t => t._done);
    }

    /// <summary>Ends, without callbacks, the value tweens started while the scene was active.</summary>
    internal void DropSceneValues(Scene scene)
    {
        foreach (var t in _tweens)
            if (!t._done && t._target is null && ReferenceEquals(t._scene, scene)) t.End(complete: false);
        if (!_stepping) _tweens.RemoveAll(static t => t._done);
    }

    public override string ToString() => $"TweenGroup({Name}, {Count} running)";
}
