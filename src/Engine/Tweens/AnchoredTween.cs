/*
 * Moves a RectTransform's AnchoredPosition along a straight line to a fixed target, starting from
 * wherever it stands when Begin runs.
 */
using System.Numerics;

namespace Engine;

/// <summary>Slides a UI rectangle's anchored position to a target.</summary>
internal sealed class AnchoredTween : Tween
{
    readonly RectTransform _rect;
    readonly Vector2 _to;
    Vector2 _from;

    internal AnchoredTween(RectTransform rect, Vector2 to, float seconds)
        : base(rect.GameObject, TweenProperty.Position, seconds)
    {
        _rect = rect;
        _to = to;
    }

    internal override bool TargetGone => _rect._destroyed || base.TargetGone;

    private protected override void Begin() => _from = _rect.AnchoredPosition;

    /// <summary>
    /// Progress is not clamped here: 0 gives _from, 1 gives _to, and 1.1 lands a tenth of the
    /// distance past the target.
    /// </summary>
    private protected override void Apply(float progress) => _rect.AnchoredPosition = _from * (1f - progress) + _to * progress;

    internal override string Describe() => $"anchored tween of {_rect.DescribeForError()}";
}
