namespace Engine;

/// <summary>
/// One world's random numbers. Float ranges include both ends (and accept a &gt; b); integer ranges exclude the
/// upper end and return the lower bound when max &lt;= min. Game code draws through <see cref="Rand"/>.
/// </summary>
public sealed class RandomStream
{
    System.Random _rng;

    /// <param name="seed">A fixed seed (tests); an unpredictable stream when null.</param>
    public RandomStream(int? seed = null) { _rng = seed.HasValue ? new System.Random(seed.Value) : new System.Random(); }

    /// <summary>Starts the stream again from a seed.</summary>
    public void Seed(int seed) => _rng = new System.Random(seed);

    /// <summary>Uniform in [0, 1], both ends included.</summary>
    public float Value => (float)(_rng.Next(0, 16777217) / 16777216.0);

    public float Range(float a, float b) => a + (b - a) * Value;

    public int Range(int min, int max) => max <= min ? min : _rng.Next(min, max);
}
