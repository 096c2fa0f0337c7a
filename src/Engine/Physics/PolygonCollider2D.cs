using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine;

/// <summary>A closed outline through <see cref="Points"/> (convex or not, either winding).</summary>
public sealed class PolygonCollider2D : Collider2D
{
    Vector2[] _points = Array.Empty<Vector2>();

    /// <summary>The outline in the object's space. Assign a new array to change it.</summary>
    [Authored]
    public Vector2[] Points { get => _points; set { _points = value ?? Array.Empty<Vector2>(); MarkShapeDirty(); } }

    internal override bool BuildShapes(in Matrix3x2 toBody, List<Shape> into)
    {
        if (_points.Length < 3) return false;
        if (ShapeBuilder.Polygon(ShapeBuilder.Map(_points, Offset, toBody), into)) return true;
        // Collapsing under a zero scale is normal (objects grow in from nothing); a flat outline is not.
        return toBody.GetDeterminant() == 0f;
    }
}
