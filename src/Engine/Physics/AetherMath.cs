using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine;

/// <summary>Conversions between the engine's vectors and the simulation's own.</summary>
internal static class AetherMath
{
    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToEngine(this AVector2 v) => new(v.X, v.Y);

    public static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);

    /// <summary>Equal up to the rounding that a round trip through degrees, radians and parent matrices leaves
    /// (far below anything a player could see).</summary>
    public static bool Near(in Matrix3x2 a, in Matrix3x2 b)
        => Near(a.M11, b.M11) && Near(a.M12, b.M12) && Near(a.M21, b.M21)
        && Near(a.M22, b.M22) && Near(a.M31, b.M31) && Near(a.M32, b.M32);

    static bool Near(float a, float b) => MathF.Abs(a - b) <= 1e-4f * (1f + MathF.Max(MathF.Abs(a), MathF.Abs(b)));
}
