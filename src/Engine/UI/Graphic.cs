using System.Numerics;

namespace Engine;

/// <summary>
/// Base of everything painted inside a canvas (images, labels, and other layers' drawings such as a
/// skeleton shown in the UI). The UI system walks the canvases and calls <see cref="OnDraw"/> with the
/// element's rectangle and the mapping of its space to the screen. A raycast target is what taps land on.
/// </summary>
public abstract class Graphic : Component
{
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Whether taps land on this element (and stop there) rather than passing through it.</summary>
    [Authored] public bool RaycastTarget { get; set; } = true;

    /// <summary>Set by a selectable on the same object to show its state (pressed, disabled).</summary>
    internal Color _tint = Color.White;

    public RectTransform RectTransform => GetComponent<RectTransform>();

    /// <summary>The colour painted: <see cref="Color"/> times the state tint of a button on it.</summary>
    public Color DrawColor => Color * _tint;

    /// <summary>
    /// Adds the element's commands. localToScreen maps the element's space (canvas units, y up) to the screen;
    /// context.WorldToScreen maps the world space of transforms inside this canvas, for drawings placed by
    /// <see cref="Transform.WorldMatrix"/>.
    /// </summary>
    protected internal abstract void OnDraw(DrawContext context, in Matrix3x2 localToScreen, Rect rect);

    /// <summary>Whether a point of the element's space hits it.</summary>
    protected internal virtual bool HitTest(Vector2 local, Rect rect) => rect.Contains(local);

    /// <summary>A sprite stretched over a rectangle of the element's space.</summary>
    protected static ref DrawCommand DrawQuad(DrawContext context, Sprite sprite, Rect r, in Matrix3x2 localToScreen, Color color)
    {
        sprite ??= Sprite.White;
        ref var c = ref context.List.Add();
        c.Kind = DrawKind.Sprite;
        c.Sprite = sprite;
        c.Color = color;
        // Sprite pixels are y down from its top left; the rectangle is y up from its bottom left.
        var toRect = new Matrix3x2(r.Width / sprite.Width, 0, 0, -r.Height / sprite.Height, r.X, r.Y + r.Height);
        c.Transform = toRect * localToScreen;
        return ref c;
    }
}
