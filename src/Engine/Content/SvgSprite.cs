using System.Globalization;
using System.Numerics;
using System.Xml;

namespace Engine;

/// <summary>
/// Reads a sprite's size and pivot from an SVG file without drawing it: the size from the root element's
/// width and height (plain or px numbers), else its viewBox; the pivot from data-pivot="x y" (fractions of the
/// size from the bottom left), else the centre. The whole game uses 100 pixels per world unit.
/// </summary>
public static class SvgSprite
{
    public const float PixelsPerUnit = 100f;

    public static Sprite Read(string path, string name)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null, IgnoreComments = true };
        using var reader = XmlReader.Create(path, settings);
        try
        {
            reader.MoveToContent();
        }
        catch (XmlException e) { throw new InvalidDataException("not a readable SVG file: " + e.Message, e); }
        if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "svg")
            throw new InvalidDataException($"the root element is <{reader.LocalName}>, not <svg>");

        var (width, height) = Size(reader);
        var pivot = Pivot(reader.GetAttribute("data-pivot"));
        return new Sprite(name, path, width, height, pivot, PixelsPerUnit);
    }

    static (float, float) Size(XmlReader svg)
    {
        if (TryLength(svg.GetAttribute("width"), out var w) && TryLength(svg.GetAttribute("height"), out var h)) return (w, h);
        var box = Numbers(svg.GetAttribute("viewBox"));
        if (box is { Length: 4 } && box[2] > 0 && box[3] > 0) return (box[2], box[3]);
        throw new InvalidDataException("the <svg> element needs width and height in pixels, or a viewBox");
    }

    static bool TryLength(string text, out float value)
    {
        value = 0;
        if (string.IsNullOrWhiteSpace(text)) return false;
        text = text.Trim();
        if (text.EndsWith("px", StringComparison.Ordinal)) text = text[..^2];
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value) && value > 0;
    }

    static Vector2 Pivot(string text)
    {
        if (text == null) return new Vector2(0.5f, 0.5f);
        var p = Numbers(text);
        if (p is not { Length: 2 }) throw new InvalidDataException($"data-pivot=\"{text}\" should be two numbers such as \"0.5 0\"");
        return new Vector2(p[0], p[1]);
    }

    static float[] Numbers(string text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        var parts = text.Split(new[] { ' ', ',', '\t', '\n', '\r' }, StringSplitOptions.RemoveEmptyEntries);
        var values = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !float.IsFinite(values[i])) return null;
        return values;
    }
}
