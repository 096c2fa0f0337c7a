using System.Numerics;

namespace Desktop.Hosting;

/// <summary>
/// Where the 9:16 reference screen sits inside a window of any shape: scaled to fit whole, centred, with
/// bars on the sides that are too long.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, float Scale)
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        float scale = MathF.Min(windowWidth / ReferenceWidth, windowHeight / ReferenceHeight);
        int w = Math.Max(1, (int)MathF.Round(ReferenceWidth * scale));
        int h = Math.Max(1, (int)MathF.Round(ReferenceHeight * scale));
        return new Letterbox((windowWidth - w) / 2, (windowHeight - h) / 2, w, h, scale);
    }

    /// <summary>A window pixel in reference coordinates (points on the bars land outside 0..1080 x 0..1920).</summary>
    public Vector2 ToReference(Vector2 windowPoint) => new((windowPoint.X - X) / Scale, (windowPoint.Y - Y) / Scale);

    public Vector2 ToWindow(Vector2 referencePoint) => new(referencePoint.X * Scale + X, referencePoint.Y * Scale + Y);
}
