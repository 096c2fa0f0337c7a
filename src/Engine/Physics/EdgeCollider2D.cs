using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine;

/// <summary>An open line through <see cref="Points"/>: ground, walls, slopes.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    Vector2[] _points = { new(-0.5f, 0f), new(0.5f, 0f) };

    /// <summary>The line in the object's space. Assign a new array to change it.</summary>
    [Authored]
    public Vector2[] Points { get => _points; set { _points = value ?? Array.Empty<Vector2>(); MarkShapeDirty(); } }

    internal override bool BuildShapes(in Matrix3x2 toBody, List<Shape> into)
    {
        if (_points.Length < 2) return false;
        if (ShapeBuilder.Chain(ShapeBuilder.Map(_points, Offset, toBody), into)) return true;
        return toBody.GetDeterminant() == 0f;
    }
}
