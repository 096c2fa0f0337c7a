namespace Engine;

/// <summary>Breaks text into lines that fit a width, at spaces where it can and inside a word where it must.</summary>
public static class TextLayout
{
    static ITextMeasurer _measurer = FixedWidthTextMeasurer.Instance;

    /// <summary>The measurer every label uses (the host sets its font's measurer before the first scene).</summary>
    public static ITextMeasurer Measurer { get => _measurer; set => _measurer = value ?? FixedWidthTextMeasurer.Instance; }

    /// <summary>Fills lines with the text broken at newlines and, when wrapping, wherever a line would pass maxWidth.</summary>
    public static void Wrap(string text, float fontSize, float maxWidth, bool wrap, List<TextLine> lines)
    {
        lines.Clear();
        text ??= "";
        var m = _measurer;
        int start = 0;
        while (true)
        {
            int nl = text.IndexOf('\n', start);
            int end = nl < 0 ? text.Length : nl;
            if (wrap && maxWidth > 0) WrapParagraph(text, start, end, fontSize, maxWidth, m, lines);
            else Add(text, start, end, fontSize, m, lines);
            if (nl < 0) break;
            start = nl + 1;
        }
    }

    static void WrapParagraph(string text, int start, int end, float size, float maxWidth, ITextMeasurer m, List<TextLine> lines)
    {
        int lineStart = start;
        while (lineStart < end)
        {
            int lastBreak = -1;
            int i = lineStart;
            while (i < end && m.MeasureWidth(text.AsSpan(lineStart, i - lineStart + 1), size) <= maxWidth)
            {
                if (text[i] == ' ') lastBreak = i;
                i++;
            }
            if (i >= end) { Add(text, lineStart, end, size, m, lines); return; }
            if (text[i] == ' ') lastBreak = i;
            int cut = lastBreak > lineStart ? lastBreak : Math.Max(i, lineStart + 1);
            Add(text, lineStart, cut, size, m, lines);
            lineStart = cut;
            while (lineStart < end && text[lineStart] == ' ') lineStart++;
        }
        if (start == end) Add(text, start, end, size, m, lines);
    }

    static void Add(string text, int start, int end, float size, ITextMeasurer m, List<TextLine> lines)
    {
        int e = end;
        while (e > start && text[e - 1] == ' ') e--;   // trailing spaces take no room at a break
        if (e > start && text[e - 1] == '\r') e--;
        var span = text.AsSpan(start, e - start);
        lines.Add(new TextLine(span.ToString(), start, m.MeasureWidth(span, size)));
    }
}
