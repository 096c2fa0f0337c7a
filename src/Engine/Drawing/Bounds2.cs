/*
 * Keeps a rectangle as two corners and computes centre, size and hit tests from them on demand;
 * the constructor does not sort the corners, so Min must not exceed Max.
 */
using System.Numerics;

namespace Engine;

/// <summary>An axis-aligned rectangle in world units.</summary>
public readonly record struct Bounds2(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) * 0.5f;
    public Vector2 Size => Max - Min;
    public Vector2 Extents => (Max - Min) * 0.5f;
    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;
    /// <summary>
    /// Touching counts: x ranges 0..1 and 1..2 still intersect.
    /// </summary>
    public bool Intersects(Bounds2 o) => Min.X <= o.Max.X && Max.X >= o.Min.X && Min.Y <= o.Max.Y && Max.Y >= o.Min.Y;

    public static Bounds2 FromPoints(ReadOnlySpan<Vector2> points)
    {
        // Inverted start values let the first point set both corners; an empty span leaves Min
        // above Max, which contains no point.
        var min = new Vector2(float.MaxValue); var max = new Vector2(float.MinValue);
        foreach (var p in points) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        return new Bounds2(min, max);
    }

    /// <summary>The bounds of a local rectangle carried into the world by a matrix.</summary>
    public static Bounds2 Transform(Vector2 localMin, Vector2 localMax, in Matrix3x2 m)
    {
        // Rotation can make any corner the outermost, so all four are mapped: a 2 x 2 square
        // turned 45 degrees gets a box about 2.83 wide.
        Span<Vector2> c = stackalloc Vector2[4];
        c[0] = Vector2.Transform(localMin, m);
        c[1] = Vector2.Transform(new Vector2(localMax.X, localMin.Y), m);
        c[2] = Vector2.Transform(localMax, m);
        c[3] = Vector2.Transform(new Vector2(localMin.X, localMax.Y), m);
        return FromPoints(c);
    }
}
