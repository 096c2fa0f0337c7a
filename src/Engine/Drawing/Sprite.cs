using System.Numerics;

namespace Engine;

/// <summary>
/// A picture asset: vector art (an SVG file) with its natural size in pixels and a pivot. The desktop host
/// rasterises it at the size it is drawn; headless runs only need its size.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, string sourcePath, float width, float height, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        Name = name; SourcePath = sourcePath; Width = width; Height = height; Pivot = pivot; PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }

    /// <summary>The SVG file the picture comes from (null for generated pictures such as a plain white square).</summary>
    public string SourcePath { get; }

    /// <summary>Natural size in pixels (the SVG's view box).</summary>
    public float Width { get; }
    public float Height { get; }

    /// <summary>Pivot in [0, 1] of the size, from the bottom left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>How many of its pixels make one world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>A 1 x 1 white picture, for plain coloured rectangles.</summary>
    public static readonly Sprite White = new("white", null, 1, 1, new Vector2(0.5f, 0.5f), 1);

    public override string ToString() => $"Sprite({Name})";
}
