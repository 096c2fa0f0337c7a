namespace Engine;

/// <summary>
/// The game's random numbers, drawn from the current world's stream (see <see cref="RandomStream"/>). Float
/// ranges include both ends (and accept a &gt; b); integer ranges exclude the upper end and return the lower
/// bound when max &lt;= min. Before any world exists it draws from a stream of its own.
/// </summary>
public static class Rand
{
    static readonly RandomStream Detached = new();

    static RandomStream Of => World.CurrentOrNull?.Random ?? Detached;

    public static void Seed(int seed) => Of.Seed(seed);

    /// <summary>Uniform in [0, 1], both ends included.</summary>
    public static float Value => Of.Value;

    public static float Range(float a, float b) => Of.Range(a, b);

    public static int Range(int min, int max) => Of.Range(min, max);
}
