namespace Desktop.Art;

/// <summary>
/// The pixel size a picture is rasterised at. Drawn scales are rounded up to a power of 1.25, so a window
/// being resized or a sprite pulsing reuses a handful of textures instead of making one per frame, and a
/// texture is never more than 25% larger than what it covers (it is only ever shrunk, which stays sharp).
/// </summary>
public static class RasterSize
{
    public const float StepFactor = 1.25f;
    public const int MaxSide = 4096;
    const int MinStep = -24, MaxStep = 24;

    /// <summary>The step whose scale 1.25^step is the smallest at or above the drawn scale.</summary>
    public static int StepFor(float drawnScale)
    {
        if (!(drawnScale > 0) || float.IsNaN(drawnScale)) return MinStep;
        if (float.IsPositiveInfinity(drawnScale)) return MaxStep;
        // The small tolerance keeps exact powers (1, 1.25, 1.5625 ...) on their own step despite rounding.
        int step = (int)MathF.Ceiling(MathF.Log(drawnScale) / MathF.Log(StepFactor) - 1e-4f);
        return Math.Clamp(step, MinStep, MaxStep);
    }

    public static float ScaleOf(int step) => MathF.Pow(StepFactor, step);

    /// <summary>The texture size for a picture of a natural size at a step, at least 1 pixel and at most <see cref="MaxSide"/> a side, aspect kept.</summary>
    public static (int Width, int Height) For(float naturalWidth, float naturalHeight, int step)
    {
        float scale = ScaleOf(step);
        float w = Math.Max(naturalWidth, 1e-3f) * scale, h = Math.Max(naturalHeight, 1e-3f) * scale;
        float fit = MathF.Min(1f, MaxSide / MathF.Max(w, h));
        return (Math.Clamp((int)MathF.Ceiling(w * fit - 1e-3f), 1, MaxSide), Math.Clamp((int)MathF.Ceiling(h * fit - 1e-3f), 1, MaxSide));
    }
}
