using System.Numerics;

namespace Engine;

/// <summary>
/// Turns an object about its own pivot by an angle. It adds only the change of each step, so the object
/// keeps any turn it had and a restart loop keeps turning.
/// </summary>
internal sealed class RotateAroundTween : Tween
{
    readonly Vector3 _axis;
    readonly float _degrees;
    float _applied;

    internal RotateAroundTween(GameObject target, Vector3 axis, float degrees, float seconds)
        : base(target, TweenProperty.Rotation, seconds)
    {
        _axis = axis.LengthSquared() > 0f ? Vector3.Normalize(axis) : Vector3.UnitZ;
        _degrees = degrees;
    }

    private protected override void Begin() => _applied = 0f;

    private protected override void Apply(float progress)
    {
        float angle = progress * _degrees;
        float change = angle - _applied;
        _applied = angle;
        if (change != 0f) _target.Transform.Rotate(_axis * change);
    }

    private protected override void Rewind()
    {
        _applied = 0f;
        // Bring the angles back into one turn so that an endless spin keeps its precision.
        var t = _target.Transform;
        t.LocalEulerAngles = t.LocalEulerAngles;
    }

    internal override string Describe() => $"rotate-around tween of {_target.Path}";
}
