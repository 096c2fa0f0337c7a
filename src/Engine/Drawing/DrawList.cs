using System.Numerics;

namespace Engine;

/// <summary>What one draw command paints.</summary>
public enum DrawKind : byte
{
    /// <summary>A sprite: its pixel rectangle (0..Width, 0..Height, y down) mapped to the screen by Transform.</summary>
    Sprite,
    /// <summary>
    /// One line of text, already wrapped by the label: Text in FontSize, placed in the box (0..Size.X, 0..Size.Y,
    /// y down) mapped by Transform; Align says where in the box (labels use Left, Center or Right: centred
    /// vertically in a box one line high).
    /// </summary>
    Text,
    /// <summary>
    /// Adds the sprite's opaque pixels (placed like a Sprite command) to the stencil; it paints no colour.
    /// From here until MaskEnd, commands with Mask = VisibleInside paint only where the stencil is set,
    /// VisibleOutside only where it is not, None everywhere.
    /// </summary>
    MaskBegin,
    /// <summary>Clears the stencil: what follows is unmasked again.</summary>
    MaskEnd,
}

public enum MaskInteraction : byte { None, VisibleInside, VisibleOutside }

public enum FillMethod : byte { None, Horizontal, Vertical, Radial360 }

public enum TextAlign : byte { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>
/// One thing for the host to draw, already placed in screen space: pixels of the 1080 x 1920 portrait
/// reference, origin at the top left, y down. The host scales the reference into its letterboxed window.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Sprite Sprite;
    public Matrix3x2 Transform;
    public Color Color;
    public MaskInteraction Mask; // see DrawKind.MaskBegin
    public FillMethod Fill;
    public float FillAmount;     // 0..1 for the fill methods
    public bool FillClockwise;
    public int FillOrigin;       // horizontal: 0 left, 1 right; vertical: 0 bottom, 1 top; radial: 0 bottom, 1 right, 2 top, 3 left
    public string Text;
    public float FontSize;       // in reference pixels
    public TextAlign Align;
    public Vector2 Size;         // the text box
}

/// <summary>
/// The frame's draw commands in painting order: each camera's pass by depth (its renderers by sorting layer,
/// order and creation), then the canvases by sort order. The host clears to <see cref="ClearColor"/> first.
/// </summary>
public sealed class DrawList
{
    DrawCommand[] _items = new DrawCommand[256];

    public int Count { get; private set; }
    public Color ClearColor { get; set; } = new(0.1f, 0.1f, 0.12f, 1f);

    public ref DrawCommand this[int index] => ref _items[index];

    public void Clear() => Count = 0;

    public ref DrawCommand Add()
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        ref var c = ref _items[Count++];
        c = default;
        c.Color = Color.White;
        c.FillAmount = 1f;
        return ref c;
    }

    public ReadOnlySpan<DrawCommand> Items => new(_items, 0, Count);
}
