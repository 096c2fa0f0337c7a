/*
 * Runs one Vector3 tween on a transform, with the channel fixed at construction deciding what is
 * read and written. The base class calls Begin once the delay is over to capture the start value,
 * then Apply on its steps to write a blend of start and target.
 */
using System.Numerics;

namespace Engine;

/// <summary>Scales or moves an object's transform (scale, world position or local position) to a target.</summary>
internal sealed class TransformTween : Tween
{
    internal enum Channel { Scale, Position, LocalPosition }

    readonly Channel _channel;
    readonly Vector3 _to;
    Vector3 _from;

    /// <summary>
    /// Both position channels claim the same property, so a world move and a local move of one
    /// object replace each other.
    /// </summary>
    internal TransformTween(GameObject target, Channel channel, Vector3 to, float seconds)
        : base(target, channel == Channel.Scale ? TweenProperty.Scale : TweenProperty.Position, seconds)
    {
        _channel = channel;
        _to = to;
    }

    private protected override void Begin() => _from = Read();

    private protected override void Apply(float progress) => Write(Lerp(_from, _to, progress));

    Vector3 Read()
    {
        var t = _target.Transform;
        return _channel switch
        {
            Channel.Scale => t.LocalScale,
            Channel.Position => t.Position,
            _ => t.LocalPosition,
        };
    }

    void Write(Vector3 v)
    {
        var t = _target.Transform;
        switch (_channel)
        {
            case Channel.Scale: t.LocalScale = v; break;
            case Channel.Position: t.Position = v; break;
            default: t.LocalPosition = v; break;
        }
    }

    /// <summary>Written so that progress 1 gives exactly the end value.</summary>
    internal static Vector3 Lerp(Vector3 a, Vector3 b, float p) => a * (1f - p) + b * p;

    internal override string Describe() => $"{_channel} tween of {_target.Path}";
}
