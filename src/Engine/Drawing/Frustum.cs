using System.Numerics;

namespace Engine;

/// <summary>
/// The six planes bounding a camera's view (left, right, bottom, top, near, far), normals pointing inward.
/// </summary>
public readonly struct Frustum
{
    readonly Plane _left, _right, _bottom, _top, _near, _far;

    public Frustum(Plane left, Plane right, Plane bottom, Plane top, Plane near, Plane far)
    {
        _left = left; _right = right; _bottom = bottom; _top = top; _near = near; _far = far;
    }

    public Plane this[int index] => index switch
    {
        0 => _left, 1 => _right, 2 => _bottom, 3 => _top, 4 => _near, 5 => _far,
        _ => throw new ArgumentOutOfRangeException(nameof(index), "A frustum has planes 0 to 5."),
    };

    /// <summary>True when the box touches or lies inside the volume bounded by all six planes.</summary>
    public bool Intersects(Vector3 min, Vector3 max)
    {
        for (int i = 0; i < 6; i++)
            if (!Reaches(this[i], min, max)) return false;
        return true;
    }

    /// <summary>
    /// The same test for a flat box of the 2D world: only the four side planes count, as every sprite lies
    /// inside the camera's depth range.
    /// </summary>
    public bool Intersects(Bounds2 box)
    {
        var min = new Vector3(box.Min, 0); var max = new Vector3(box.Max, 0);
        return Reaches(_left, min, max) && Reaches(_right, min, max) && Reaches(_bottom, min, max) && Reaches(_top, min, max);
    }

    // The box corner farthest along the normal decides: if even it is behind the plane, the box is outside.
    static bool Reaches(in Plane p, Vector3 min, Vector3 max)
    {
        var n = p.Normal;
        var far = new Vector3(n.X >= 0 ? max.X : min.X, n.Y >= 0 ? max.Y : min.Y, n.Z >= 0 ? max.Z : min.Z);
        return Vector3.Dot(n, far) + p.D >= -1e-5f;
    }
}
