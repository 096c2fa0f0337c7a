using System.Numerics;

namespace Engine;

/// <summary>
/// The portrait reference every screen position is given in: 1080 x 1920 pixels, origin at the top left,
/// y down. The host letterboxes it into its window, so the game always sees this shape.
/// </summary>
public static class Screen
{
    public const float Width = 1080f;
    public const float Height = 1920f;

    /// <summary>Width over height (9:16).</summary>
    public const float Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => new(Width * 0.5f, Height * 0.5f);
}
