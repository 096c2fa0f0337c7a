using System.Numerics;

namespace Engine;

/// <summary>
/// Base of everything drawn in the world (sprites, skeletons, particles). The drawing system collects the
/// visible renderers per camera, orders them by sorting layer, then sorting order (negative orders included),
/// then creation order, and asks each to add its commands.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Draw layer by name; layers are drawn in the order of <see cref="SortingLayers.Names"/>.</summary>
    [Authored] public string SortingLayerName { get; set; } = "Default";

    /// <summary>Order inside the layer: higher is drawn in front.</summary>
    [Authored] public int SortingOrder { get; set; }

    /// <summary>The renderer's own switch, apart from the component's enabled flag.</summary>
    public bool Visible => IsActiveAndEnabled;

    /// <summary>World-space bounds (for culling and for the game's own tests).</summary>
    public abstract Bounds2 Bounds { get; }

    /// <summary>Adds this renderer's commands for one camera.</summary>
    public abstract void Draw(DrawContext context);
}

/// <summary>The names of the sorting layers, back to front.</summary>
public static class SortingLayers
{
    public static readonly List<string> Names = new() { "Background", "Default", "Foreground", "Effects", "UI" };

    public static int IndexOf(string name)
    {
        int i = Names.IndexOf(name ?? "Default");
        return i < 0 ? Names.IndexOf("Default") : i;
    }
}

/// <summary>An axis-aligned rectangle in world units.</summary>
public readonly record struct Bounds2(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) * 0.5f;
    public Vector2 Size => Max - Min;
    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;
    public bool Intersects(Bounds2 o) => Min.X <= o.Max.X && Max.X >= o.Min.X && Min.Y <= o.Max.Y && Max.Y >= o.Min.Y;

    public static Bounds2 FromPoints(ReadOnlySpan<Vector2> points)
    {
        var min = new Vector2(float.MaxValue); var max = new Vector2(float.MinValue);
        foreach (var p in points) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        return new Bounds2(min, max);
    }
}

/// <summary>What a renderer draws into: the frame's list and the mapping from world units to the screen.</summary>
public sealed class DrawContext
{
    public DrawList List { get; internal set; }

    /// <summary>Maps world units (y up) to screen pixels of the reference (y down) for the current camera.</summary>
    public Matrix3x2 WorldToScreen { get; internal set; }

    public DrawContext(DrawList list, Matrix3x2 worldToScreen) { List = list; WorldToScreen = worldToScreen; }

    /// <summary>
    /// Draws a sprite placed by a world matrix: the sprite's pivot sits at the matrix origin and one world
    /// unit spans <see cref="Sprite.PixelsPerUnit"/> of its pixels.
    /// </summary>
    public ref DrawCommand DrawSprite(Sprite sprite, Matrix3x2 world, Color color, MaskInteraction mask = MaskInteraction.None)
    {
        ref var c = ref List.Add();
        c.Kind = DrawKind.Sprite;
        c.Sprite = sprite;
        c.Color = color;
        c.Mask = mask;
        c.Transform = SpritePixelsToWorld(sprite) * world * WorldToScreen;
        return ref c;
    }

    /// <summary>From the sprite's pixel rectangle (y down) to its local world units (y up, pivot at the origin).</summary>
    public static Matrix3x2 SpritePixelsToWorld(Sprite s)
    {
        float inv = 1f / s.PixelsPerUnit;
        return new Matrix3x2(inv, 0, 0, -inv, -s.Pivot.X * s.Width * inv, (1f - s.Pivot.Y) * s.Height * inv);
    }
}
