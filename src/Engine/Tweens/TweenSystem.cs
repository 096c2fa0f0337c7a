namespace Engine;

/// <summary>
/// Runs the two tween groups in the animation step of the frame, after the routines and delayed calls:
/// <see cref="Motion"/> first, then <see cref="Effects"/>. It also keeps which tween owns which property of
/// which object, so that a newer tween of the same property replaces the older one.
/// </summary>
public sealed class TweenSystem : EngineSystem
{
    readonly Dictionary<(GameObject, TweenProperty), Tween> _owners = new();

    public TweenSystem()
    {
        Motion = new TweenGroup(this, nameof(Motion), Ease.OutQuad);
        Effects = new TweenGroup(this, nameof(Effects), Ease.Linear);
    }

    /// <inheritdoc cref="Tweens.Motion"/>
    public TweenGroup Motion { get; }

    /// <inheritdoc cref="Tweens.Effects"/>
    public TweenGroup Effects { get; }

    protected internal override void Animate(float scaledDelta, float unscaledDelta)
    {
        Motion.Step(scaledDelta, unscaledDelta);
        Effects.Step(scaledDelta, unscaledDelta);
    }

    protected internal override void ObjectRemoved(GameObject go)
    {
        Motion.Drop(go);
        Effects.Drop(go);
    }

    protected internal override void SceneUnloading(Scene scene)
    {
        Motion.DropSceneValues(scene);
        Effects.DropSceneValues(scene);
    }

    /// <summary>Gives the tween its property, dropping the tween that had it.</summary>
    internal void Claim(Tween tween)
    {
        if (tween._property == TweenProperty.None) return;
        var key = (tween._target, tween._property);
        if (_owners.TryGetValue(key, out var older)) older.End(complete: false);
        _owners[key] = tween;
    }

    internal void Release(Tween tween)
    {
        if (tween._property == TweenProperty.None) return;
        var key = (tween._target, tween._property);
        if (_owners.TryGetValue(key, out var owner) && ReferenceEquals(owner, tween)) _owners.Remove(key);
    }
}
