using System.Numerics;

namespace Engine;

/// <summary>What one draw command paints.</summary>
public enum DrawKind : byte
{
    /// <summary>A sprite: its pixel rectangle (0..Width, 0..Height, y down) mapped to the screen by Transform.</summary>
    Sprite,
    /// <summary>A line of text: Text, FontSize, Align inside the box (0..Size.X, 0..Size.Y) mapped by Transform.</summary>
    Text,
    /// <summary>Starts a mask: the sprite's opaque pixels become the stencil for what follows until MaskEnd.</summary>
    MaskBegin,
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
    public MaskInteraction Mask;
    public FillMethod Fill;
    public float FillAmount;     // 0..1 for the fill methods
    public bool FillClockwise;
    public int FillOrigin;
    public string Text;
    public float FontSize;       // in reference pixels
    public TextAlign Align;
    public Vector2 Size;         // the text box
}

/// <summary>The frame's draw commands in painting order (world by camera and sorting, then the UI).</summary>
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
