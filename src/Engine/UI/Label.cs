using System.Numerics;

namespace Engine;

/// <summary>
/// A text label: the text broken into lines that fit the element's width (when wrapping), placed by
/// <see cref="Alignment"/> in its rectangle. Lines are laid out again only when the text, size, width or
/// measurer change, so a still label costs nothing per frame.
/// </summary>
public class Label : Graphic
{
    readonly List<TextLine> _lines = new();
    string _laidText;
    float _laidSize = float.NaN, _laidWidth = float.NaN;
    bool _laidWrap;
    ITextMeasurer _laidMeasurer;

    [Authored] public string Text { get; set; } = "";
    [Authored] public float FontSize { get; set; } = 36f;
    [Authored] public TextAlign Alignment { get; set; } = TextAlign.TopLeft;
    [Authored] public bool WordWrap { get; set; } = true;

    /// <summary>The text as painted (rich-text labels drop their tags).</summary>
    public virtual string ShownText => Text ?? "";

    /// <summary>The lines for the element's current width.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            var rt = RectTransform;
            Layout(rt == null ? 0f : rt.Rect.Width);
            return _lines;
        }
    }

    public float LineHeight => TextLayout.Measurer.LineHeight(FontSize);

    /// <summary>The size the text takes unwrapped: its widest line and all its lines' height.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var lines = new List<TextLine>();
            TextLayout.Wrap(ShownText, FontSize, 0f, false, lines);
            float w = 0; foreach (var l in lines) w = MathF.Max(w, l.Width);
            return new Vector2(w, lines.Count * LineHeight);
        }
    }

    void Layout(float width)
    {
        var text = ShownText;
        var m = TextLayout.Measurer;
        if (ReferenceEquals(text, _laidText) && _laidSize == FontSize && _laidWidth == width && _laidWrap == WordWrap && m == _laidMeasurer) return;
        TextLayout.Wrap(text, FontSize, width, WordWrap, _lines);
        _laidText = text; _laidSize = FontSize; _laidWidth = width; _laidWrap = WordWrap; _laidMeasurer = m;
    }

    float BlockTop(Rect rect, int lineCount)
    {
        float block = lineCount * LineHeight;
        return Alignment switch
        {
            TextAlign.TopLeft or TextAlign.Top or TextAlign.TopRight => rect.Y + rect.Height,
            TextAlign.BottomLeft or TextAlign.Bottom or TextAlign.BottomRight => rect.Y + block,
            _ => rect.Y + (rect.Height + block) * 0.5f,
        };
    }

    TextAlign Horizontal => Alignment switch
    {
        TextAlign.TopLeft or TextAlign.Left or TextAlign.BottomLeft => TextAlign.Left,
        TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => TextAlign.Right,
        _ => TextAlign.Center,
    };

    float LineLeft(Rect rect, in TextLine line) => Horizontal switch
    {
        TextAlign.Left => rect.X,
        TextAlign.Right => rect.X + rect.Width - line.Width,
        _ => rect.X + (rect.Width - line.Width) * 0.5f,
    };

    protected internal override void OnDraw(DrawContext context, in Matrix3x2 localToScreen, Rect rect)
    {
        var color = DrawColor;
        if (color.A <= 0f) return;
        Layout(rect.Width);
        float lh = LineHeight;
        float top = BlockTop(rect, _lines.Count);
        var align = Horizontal;
        for (int i = 0; i < _lines.Count; i++)
        {
            if (_lines[i].Text.Length == 0) continue;
            ref var c = ref context.List.Add();
            c.Kind = DrawKind.Text;
            c.Text = _lines[i].Text;
            c.FontSize = FontSize;
            c.Color = color;
            c.Align = align;
            c.Size = new Vector2(rect.Width, lh);
            c.Transform = new Matrix3x2(1, 0, 0, -1, rect.X, top - i * lh) * localToScreen;
        }
        if (_caret >= 0 && (Time.UnscaledTime % 1f) < 0.5f)
        {
            var p = CaretPoint(_caret, rect);
            DrawQuad(context, Sprite.White, new Rect(p.X, p.Y - lh, CaretWidth, lh), localToScreen, color);
        }
    }

    /// <summary>Where an input field editing this label shows its caret (-1: none).</summary>
    internal int _caret = -1;
    const float CaretWidth = 3f;

    /// <summary>The index in <see cref="ShownText"/> of the character under a point of the element's space, or -1.</summary>
    internal int CharacterAt(Vector2 local, Rect rect)
    {
        Layout(rect.Width);
        float lh = LineHeight;
        float top = BlockTop(rect, _lines.Count);
        int row = (int)MathF.Floor((top - local.Y) / lh);
        if (row < 0 || row >= _lines.Count || local.Y > top) return -1;
        var line = _lines[row];
        float x = local.X - LineLeft(rect, line);
        if (x < 0 || x > line.Width) return -1;
        var m = TextLayout.Measurer;
        for (int j = 0; j < line.Text.Length; j++)
            if (m.MeasureWidth(line.Text.AsSpan(0, j + 1), FontSize) >= x) return line.Start + j;
        return -1;
    }

    /// <summary>Where the caret before a character of <see cref="ShownText"/> sits, in the element's space (its top).</summary>
    internal Vector2 CaretPoint(int index, Rect rect)
    {
        Layout(rect.Width);
        float lh = LineHeight;
        float top = BlockTop(rect, Math.Max(1, _lines.Count));
        if (_lines.Count == 0) return new Vector2(LineLeft(rect, default), top);
        int row = _lines.Count - 1;
        for (int i = 0; i < _lines.Count; i++)
            if (index < _lines[i].Start + _lines[i].Text.Length || (i + 1 < _lines.Count && index < _lines[i + 1].Start)) { row = i; break; }
        var line = _lines[row];
        int within = Math.Clamp(index - line.Start, 0, line.Text.Length);
        float x = LineLeft(rect, line) + TextLayout.Measurer.MeasureWidth(line.Text.AsSpan(0, within), FontSize);
        return new Vector2(x, top - row * lh);
    }
}
