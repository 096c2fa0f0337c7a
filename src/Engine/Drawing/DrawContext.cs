using System.Numerics;

namespace Engine;

/// <summary>
/// What a renderer draws into: the frame's list and the mapping from its space to the screen. For a camera
/// pass that space is the world; for a canvas it is the space of the canvas object's transform, so a
/// renderer drawing through its own <see cref="Transform.WorldMatrix"/> lands right in both.
/// </summary>
public sealed class DrawContext
{
    public DrawContext(DrawList list, Matrix3x2 worldToScreen) { List = list; WorldToScreen = worldToScreen; }

    public DrawList List { get; internal set; }

    /// <summary>Maps world units (y up) to screen pixels of the reference (y down) for the current pass.</summary>
    public Matrix3x2 WorldToScreen { get; internal set; }

    /// <summary>The mask interaction of the renderer being drawn; commands that name none take it.</summary>
    public MaskInteraction Mask { get; internal set; }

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
        c.Mask = mask != MaskInteraction.None ? mask : Mask;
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
