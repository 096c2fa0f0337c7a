using System.Numerics;
using Engine;
using FontStashSharp;

namespace Desktop.Text;

/// <summary>
/// The game's one typeface, rasterised by FontStashSharp at whatever pixel size text is drawn. When the
/// machine has no usable font, <see cref="IsAvailable"/> is false: text is skipped and the reason logged once.
/// </summary>
public sealed class GameFont
{
    // Glyphs larger than this are drawn scaled up; it keeps one glyph from filling the atlas.
    public const int MaxPixelSize = 200;

    readonly FontSystem _system;
    bool _reported;

    GameFont(FontSystem system, string path, string whyNone)
    {
        _system = system;
        FilePath = path;
        WhyNone = whyNone;
    }

    public string FilePath { get; }
    public string WhyNone { get; }
    public bool IsAvailable => _system != null;

    /// <summary>Loads the font found on the machine (or the given file).</summary>
    public static GameFont Load(string path = null)
    {
        string why = null;
        path ??= FontLocator.Find(out why);
        if (path == null) return new GameFont(null, null, why);
        try
        {
            byte[] data = File.ReadAllBytes(path);
            if (FontFileCheck.Problem(data) is string problem) return new GameFont(null, path, $"the font '{path}' could not be read ({problem})");
            var system = new FontSystem(new FontSystemSettings { FontResolutionFactor = 1f, KernelWidth = 0, KernelHeight = 0 });
            system.AddFont(data);
            system.GetFont(16).MeasureString("A"); // fails here, not mid-frame, on a file the rasteriser rejects
            Log.Info($"Text font: {path}");
            return new GameFont(system, path, null);
        }
        catch (Exception e)
        {
            return new GameFont(null, path, $"the font '{path}' could not be read ({e.Message})");
        }
    }

    /// <summary>The font at a pixel size, or null (logged the first time) when there is no font.</summary>
    public DynamicSpriteFont At(int pixelSize)
    {
        if (_system == null)
        {
            if (!_reported)
            {
                _reported = true;
                Log.Warning($"No text is drawn: {WhyNone}. Install fontconfig and a TrueType font such as DejaVu Sans.");
            }
            return null;
        }
        return _system.GetFont(Math.Clamp(pixelSize, 1, MaxPixelSize));
    }

    /// <summary>The width of a line and the line height at a size in reference pixels (zero without a font).</summary>
    public Vector2 Measure(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text) || ForMeasuring(fontSize, out float k) is not { } font) return Vector2.Zero;
        return new Vector2(font.MeasureString(text).X * k, font.LineHeight * k);
    }

    /// <summary>The distance between the tops of two lines at a size in reference pixels.</summary>
    public float LineHeight(float fontSize) => ForMeasuring(fontSize, out float k) is { } font ? font.LineHeight * k : 0f;

    // Measured at the size in reference pixels, then scaled: a layout does not change with the window.
    DynamicSpriteFont ForMeasuring(float fontSize, out float scale)
    {
        scale = 0f;
        if (_system == null || !(fontSize > 0) || !float.IsFinite(fontSize)) return null;
        int px = Math.Clamp((int)MathF.Round(fontSize), 1, MaxPixelSize);
        scale = fontSize / px;
        return _system.GetFont(px);
    }
}
