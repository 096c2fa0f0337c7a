using Engine;

namespace Desktop.Text;

/// <summary>The UI's text measurer backed by the font the window paints with, so wrapping and links match the screen.</summary>
public sealed class FontTextMeasurer : ITextMeasurer
{
    readonly GameFont _font;

    public FontTextMeasurer(GameFont font) => _font = font;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
        => text.IsEmpty ? 0f : _font.Measure(new string(text), fontSize).X;

    public float LineHeight(float fontSize) => _font.LineHeight(fontSize);
}
