namespace Engine;

/// <summary>
/// The game's random numbers. Float ranges include both ends (and accept a &gt; b);
/// integer ranges exclude the upper end and return the lower bound when max &lt;= min.
/// </summary>
public static class Rand
{
    static System.Random _rng = new();

    public static void Seed(int seed) => _rng = new System.Random(seed);

    /// <summary>Uniform in [0, 1], both ends included.</summary>
    public static float Value => (float)(_rng.Next(0, 16777217) / 16777216.0);

    public static float Range(float a, float b) => a + (b - a) * Value;

    public static int Range(int min, int max) => max <= min ? min : _rng.Next(min, max);
}
