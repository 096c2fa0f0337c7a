using System.Numerics;

namespace Desktop.Drawing;

/// <summary>
/// A draw command's affine transform split into what SpriteBatch takes: where the local origin lands, a
/// rotation and a scale per axis. A mirrored transform comes out as a negative <see cref="ScaleY"/>; shear,
/// which the game never authors, is dropped.
/// </summary>
public readonly struct Placement
{
    public readonly Vector2 Origin;
    public readonly float Rotation;
    public readonly float ScaleX;
    public readonly float ScaleY;

    public Placement(Matrix3x2 m)
    {
        Origin = new Vector2(m.M31, m.M32);
        ScaleX = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        Rotation = ScaleX > 0 ? MathF.Atan2(m.M12, m.M11) : 0f;
        float det = m.M11 * m.M22 - m.M12 * m.M21;
        ScaleY = ScaleX > 0 ? det / ScaleX : 0f;
    }

    public bool IsMirrored => ScaleY < 0;
    public bool IsDegenerate => ScaleX == 0 || ScaleY == 0 || !float.IsFinite(ScaleX) || !float.IsFinite(ScaleY);

    /// <summary>Where a local point lands under the rotation and scale.</summary>
    public Vector2 Map(Vector2 local)
    {
        float c = MathF.Cos(Rotation), s = MathF.Sin(Rotation);
        float x = local.X * ScaleX, y = local.Y * ScaleY;
        return Origin + new Vector2(x * c - y * s, x * s + y * c);
    }
}
