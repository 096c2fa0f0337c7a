using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine;

/// <summary>A circle of <see cref="Radius"/> around the offset; under an uneven scale it takes the larger axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    float _radius = 0.5f;

    [Authored]
    public float Radius { get => _radius; set { if (_radius != value) { _radius = value; MarkShapeDirty(); } } }

    internal override bool BuildShapes(in Matrix3x2 toBody, List<Shape> into)
    {
        float sx = new Vector2(toBody.M11, toBody.M12).Length();
        float sy = new Vector2(toBody.M21, toBody.M22).Length();
        ShapeBuilder.Circle(ShapeBuilder.Apply(Offset, toBody), MathF.Abs(_radius) * MathF.Max(sx, sy), into);
        return float.IsFinite(_radius);
    }
}
