namespace Engine;

/// <summary>A small seeded generator (xorshift) so that noise and scattered notes come out the same on every load.</summary>
internal struct NoiseSource
{
    uint _state;

    public NoiseSource(uint seed) { _state = seed == 0 ? 0x9E3779B9u : seed; Next(); }

    public uint Next()
    {
        uint x = _state;
        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
        return _state = x;
    }

    /// <summary>In [0, 1).</summary>
    public double NextUnit() => (Next() >> 8) * (1.0 / 16777216.0);

    /// <summary>In [-1, 1).</summary>
    public float NextSigned() => (Next() >> 8) * (2f / 16777216f) - 1f;
}
