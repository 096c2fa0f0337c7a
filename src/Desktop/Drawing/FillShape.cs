using System.Numerics;
using Engine;

namespace Desktop.Drawing;

/// <summary>
/// The part of a picture's rectangle that a partial fill shows, as triangles in the picture's own pixel
/// space (y down), with texture coordinates over the whole picture.
/// </summary>
public static class FillShape
{
    /// <summary>Fills the list with triangle corners (three per triangle); empty when nothing shows.</summary>
    public static void Build(FillMethod method, float amount, int origin, bool clockwise, Vector2 size, List<Vector2> corners)
    {
        corners.Clear();
        amount = Math.Clamp(float.IsNaN(amount) ? 0f : amount, 0f, 1f);
        if (amount <= 0f || size.X <= 0 || size.Y <= 0) return;
        switch (method)
        {
            case FillMethod.Horizontal:
                float w = size.X * amount;
                float x0 = origin == 1 ? size.X - w : 0f;
                Quad(new Vector2(x0, 0), new Vector2(x0 + w, size.Y), corners);
                break;
            case FillMethod.Vertical:
                float h = size.Y * amount;
                float y0 = origin == 1 ? 0f : size.Y - h; // origin 0 grows up from the bottom edge
                Quad(new Vector2(0, y0), new Vector2(size.X, y0 + h), corners);
                break;
            case FillMethod.Radial360:
                Fan(amount, origin, clockwise, size, corners);
                break;
            default:
                Quad(Vector2.Zero, size, corners);
                break;
        }
    }

    static void Quad(Vector2 min, Vector2 max, List<Vector2> corners)
    {
        corners.Add(min); corners.Add(new Vector2(max.X, min.Y)); corners.Add(max);
        corners.Add(min); corners.Add(max); corners.Add(new Vector2(min.X, max.Y));
    }

    // A sweep from the centre: the rectangle's edges are straight, so the boundary between the start ray,
    // the corners passed and the end ray is exact with one triangle per stretch.
    static void Fan(float amount, int origin, bool clockwise, Vector2 size, List<Vector2> corners)
    {
        var centre = size * 0.5f;
        // Angles in y-down space, where growing angles turn clockwise on screen.
        float start = (origin & 3) switch { 0 => MathF.PI / 2, 1 => 0f, 2 => -MathF.PI / 2, _ => MathF.PI };
        float sweep = amount * MathF.Tau * (clockwise ? 1 : -1);
        var points = new List<Vector2> { Edge(start, centre) };
        float cornerAngle = MathF.Atan2(centre.Y, centre.X);
        Span<float> cornerAngles = stackalloc float[] { cornerAngle, MathF.PI - cornerAngle, MathF.PI + cornerAngle, MathF.Tau - cornerAngle };
        // Corners strictly inside the sweep, in sweep order.
        var passed = new List<float>();
        foreach (float a in cornerAngles)
        {
            for (int turn = -2; turn <= 2; turn++)
            {
                float d = a + turn * MathF.Tau - start;
                if (clockwise ? d > 1e-5f && d < sweep - 1e-5f : d < -1e-5f && d > sweep + 1e-5f) passed.Add(d);
            }
        }
        passed.Sort();
        if (!clockwise) passed.Reverse();
        foreach (float d in passed) points.Add(Edge(start + d, centre));
        points.Add(Edge(start + sweep, centre));
        for (int i = 0; i + 1 < points.Count; i++)
        {
            corners.Add(centre); corners.Add(points[i]); corners.Add(points[i + 1]);
        }
    }

    static Vector2 Edge(float angle, Vector2 half)
    {
        float dx = MathF.Cos(angle), dy = MathF.Sin(angle);
        float tx = MathF.Abs(dx) > 1e-6f ? half.X / MathF.Abs(dx) : float.MaxValue;
        float ty = MathF.Abs(dy) > 1e-6f ? half.Y / MathF.Abs(dy) : float.MaxValue;
        float t = MathF.Min(tx, ty);
        return half + new Vector2(dx, dy) * t;
    }
}
