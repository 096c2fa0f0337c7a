using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Engine;

/// <summary>Slides a UI rectangle's anchored position to a target.</summary>
internal sealed class AnchoredTween : Tween
{
    readonly Component _rect;
    readonly PropertyInfo _anchored;
    readonly Vector2 _to;
    Vector2 _from;

    static readonly ConcurrentDictionary<Type, PropertyInfo> Accessors = new();

    internal AnchoredTween(Component rect, Vector2 to, float seconds)
        : base(rect.GameObject, TweenProperty.Position, seconds)
    {
        _rect = rect;
        _to = to;
        _anchored = Accessors.GetOrAdd(rect.GetType(), static t =>
        {
            var p = t.GetProperty("AnchoredPosition", BindingFlags.Instance | BindingFlags.Public);
            return p != null && p.PropertyType == typeof(Vector2) && p.CanRead && p.CanWrite ? p : null;
        }) ?? throw new ArgumentException($"{rect.DescribeForError()} has no anchored position to slide.", nameof(rect));
    }

    internal override bool TargetGone => _rect._destroyed || base.TargetGone;

    private protected override void Begin() => _from = (Vector2)_anchored.GetValue(_rect);

    private protected override void Apply(float progress) => _anchored.SetValue(_rect, _from * (1f - progress) + _to * progress);

    internal override string Describe() => $"anchored tween of {_rect.DescribeForError()}";
}
