namespace Engine;

/// <summary>
/// Maps a tween's time fraction (0 to 1) to its progress fraction. Every ease gives exactly 0 at the start
/// and exactly 1 at the end, so a finished tween lands on its target; in between back and elastic eases
/// leave the 0..1 range.
/// </summary>
public static class Easing
{
    /// <summary>How far back eases pull past their ends.</summary>
    const float BackPull = 1.70158f;
    const float BackPullInOut = BackPull * 1.525f;

    /// <summary>One elastic swing per 0.3 of the tween's time.</summary>
    const float ElasticTurn = 2f * MathF.PI / 3f;
    const float ElasticTurnInOut = 2f * MathF.PI / 4.5f;

    public static float Evaluate(Ease ease, float t)
    {
        if (!(t > 0f)) return 0f; // NaN too
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - Sq(-2f * t + 2f) / 2f;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Cube(1f - t);
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - Cube(-2f * t + 2f) / 2f;
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InCircular: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCircular: return MathF.Sqrt(1f - Sq(t - 1f));
            case Ease.InOutCircular:
                return t < 0.5f
                    ? (1f - MathF.Sqrt(1f - Sq(2f * t))) / 2f
                    : (MathF.Sqrt(1f - Sq(-2f * t + 2f)) + 1f) / 2f;
            case Ease.InBack: return (BackPull + 1f) * t * t * t - BackPull * t * t;
            case Ease.OutBack: return 1f + (BackPull + 1f) * Cube(t - 1f) + BackPull * Sq(t - 1f);
            case Ease.InOutBack:
                return t < 0.5f
                    ? Sq(2f * t) * ((BackPullInOut + 1f) * 2f * t - BackPullInOut) / 2f
                    : (Sq(2f * t - 2f) * ((BackPullInOut + 1f) * (t * 2f - 2f) + BackPullInOut) + 2f) / 2f;
            case Ease.InElastic: return -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * ElasticTurn);
            case Ease.OutElastic: return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * ElasticTurn) + 1f;
            case Ease.InOutElastic:
                return t < 0.5f
                    ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * ElasticTurnInOut)) / 2f
                    : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * ElasticTurnInOut) / 2f + 1f;
            case Ease.InBounce: return 1f - Bounce(1f - t);
            case Ease.OutBounce: return Bounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1f - Bounce(1f - 2f * t)) / 2f : (1f + Bounce(2f * t - 1f)) / 2f;
            default: return t;
        }
    }

    /// <summary>A ball dropped onto the end value: one fall, then three shrinking hops.</summary>
    static float Bounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    static float Sq(float x) => x * x;
    static float Cube(float x) => x * x * x;
}
