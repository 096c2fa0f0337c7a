/*
 * Maps a rectangle's corners into body space; a changed size only marks the outline dirty, and
 * PhysicsSystem2D calls BuildShapes when it next reconciles the live collider.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine;

/// <summary>A rectangle of <see cref="Size"/> centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 _size = Vector2.One;

    [Authored]
    public Vector2 Size { get => _size; set { if (_size != value) { _size = value; MarkShapeDirty(); } } }

    internal override bool BuildShapes(in Matrix3x2 toBody, List<Shape> into)
    {
        // The sign of the size is dropped: (-2, 1) gives half extents (1, 0.5), as (2, 1) does.
        Vector2 h = new(MathF.Abs(_size.X) * 0.5f, MathF.Abs(_size.Y) * 0.5f), o = Offset;
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = ShapeBuilder.Apply(o + new Vector2(-h.X, -h.Y), toBody);
        corners[1] = ShapeBuilder.Apply(o + new Vector2(h.X, -h.Y), toBody);
        corners[2] = ShapeBuilder.Apply(o + new Vector2(h.X, h.Y), toBody);
        corners[3] = ShapeBuilder.Apply(o + new Vector2(-h.X, h.Y), toBody);
        ShapeBuilder.Polygon(corners, into);
        // A zero size still returns true, so Rebuild logs no error for it.
        return float.IsFinite(_size.X) && float.IsFinite(_size.Y);
    }
}
