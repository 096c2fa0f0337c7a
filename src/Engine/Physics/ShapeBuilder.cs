using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Engine;

/// <summary>
/// Turns collider outlines, already placed in their body's frame, into simulation shapes. Outlines that
/// collapse (a zero size, an object scaled to zero) give no shape; the caller decides what to report.
/// </summary>
internal static class ShapeBuilder
{
    // Every fixture gets the same density; the body's authored mass overrides the total afterwards,
    // so density only spreads the mass over the outline (it sets how easily the body turns).
    const float Density = 1f;
    const float MinArea = 1e-6f;
    const float MinEdge = 1e-4f;

    public static void Circle(Vector2 centre, float radius, List<Shape> into)
    {
        if (!(radius > 1e-5f) || !AetherMath.IsFinite(centre)) return;
        into.Add(new CircleShape(radius, Density) { Position = centre.ToAether() });
    }

    /// <summary>A closed outline, convex or not, in any winding; mirrored outlines are rewound.</summary>
    public static bool Polygon(ReadOnlySpan<Vector2> points, List<Shape> into)
    {
        var vertices = Clean(points, closed: true);
        if (vertices == null || vertices.Count < 3) return false;
        float area = vertices.GetSignedArea();
        if (MathF.Abs(area) < MinArea) return false;
        if (area < 0) vertices.Reverse();

        if (vertices.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && vertices.IsConvex())
        {
            into.Add(new PolygonShape(vertices, Density));
            return true;
        }
        List<Vertices> parts;
        try { parts = Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Earclip); }
        catch (Exception) { return false; }
        int before = into.Count;
        foreach (var part in parts)
        {
            if (part.Count < 3 || MathF.Abs(part.GetSignedArea()) < MinArea) continue;
            if (!part.IsCounterClockWise()) part.Reverse();
            into.Add(new PolygonShape(part, Density));
        }
        return into.Count > before;
    }

    /// <summary>An open chain of segments.</summary>
    public static bool Chain(ReadOnlySpan<Vector2> points, List<Shape> into)
    {
        var vertices = Clean(points, closed: false);
        if (vertices == null || vertices.Count < 2) return false;
        if (vertices.Count == 2) into.Add(new EdgeShape(vertices[0], vertices[1]));
        else into.Add(new ChainShape(vertices, false));
        return true;
    }

    /// <summary>Drops points that are not finite and points too close to the one before (the solver needs real edges).</summary>
    static Vertices Clean(ReadOnlySpan<Vector2> points, bool closed)
    {
        var v = new Vertices(points.Length);
        foreach (var p in points)
        {
            if (!AetherMath.IsFinite(p)) return null;
            if (v.Count > 0 && Vector2.DistanceSquared(v[^1].ToEngine(), p) < MinEdge * MinEdge) continue;
            v.Add(p.ToAether());
        }
        if (closed && v.Count > 1 && Vector2.DistanceSquared(v[0].ToEngine(), v[^1].ToEngine()) < MinEdge * MinEdge)
            v.RemoveAt(v.Count - 1);
        return v;
    }

    /// <summary>Authored points, shifted by the offset, in the body's frame.</summary>
    public static Vector2[] Map(Vector2[] points, Vector2 offset, in Matrix3x2 toBody)
    {
        var mapped = new Vector2[points.Length];
        for (int i = 0; i < mapped.Length; i++) mapped[i] = Vector2.Transform(points[i] + offset, toBody);
        return mapped;
    }

    public static Vector2 Apply(Vector2 local, in Matrix3x2 toBody) => Vector2.Transform(local, toBody);
}
