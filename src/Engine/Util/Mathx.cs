/*
 * Stateless helpers for clamping, interpolating, stepping toward a target, wrapping angles and
 * comparing floats with a tolerance.
 */
using System.Numerics;

namespace Engine;

/// <summary>Small maths helpers the game code leans on.</summary>
public static class Mathx
{
    public const float Rad2Deg = 57.29578f;
    public const float Deg2Rad = 0.017453292f;

    public static float Clamp01(float v) => v < 0 ? 0 : v > 1 ? 1 : v;
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Moves current toward target by at most maxDelta.</summary>
    public static float MoveTowards(float current, float target, float maxDelta)
        => MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        Vector3 d = target - current;
        float len = d.Length();
        // Returning the target itself lets repeated steps land exactly on it; the zero test
        // prevents a division by zero when maxDelta is negative.
        if (len <= maxDelta || len == 0f) return target;
        return current + d / len * maxDelta;
    }

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDelta)
    {
        Vector2 d = target - current;
        float len = d.Length();
        if (len <= maxDelta || len == 0f) return target;
        return current + d / len * maxDelta;
    }

    /// <summary>An angle in degrees brought into [0, 360).</summary>
    public static float Repeat360(float degrees)
    {
        float r = degrees % 360f;
        // The remainder keeps the sign of its input: -90 stays -90 here and becomes 270.
        if (r < 0) r += 360f;
        // A tiny negative such as -1e-6 rounds to exactly 360 in the addition above, which would
        // break the open upper end.
        if (r >= 360f) r -= 360f;
        return r;
    }

    /// <summary>
    /// The tolerance is 1e-5 up to magnitude 1 and grows with the larger value beyond, about 0.01
    /// at 1000.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) < 1e-5f * MathF.Max(1f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));
}
