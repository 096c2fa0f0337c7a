/*
 * Decodes a PNG once and answers colour queries from the bitmap it owns until disposal. Area scans
 * go through the point lookup, so both scale reference points to whatever size the image was saved
 * at.
 */
using SkiaSharp;

namespace Desktop.Tests;

/// <summary>A saved screenshot, read back for checking, with points given in the 1080 x 1920 reference.</summary>
public sealed class Shot : IDisposable
{
    readonly SKBitmap _bitmap;

    public Shot(string path)
    {
        Assert.True(File.Exists(path), $"No screenshot was written at {path}.");
        _bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is not a readable PNG.");
    }

    public int Width => _bitmap.Width;
    public int Height => _bitmap.Height;

    /// <summary>
    /// In a 540 x 960 image, for example, (250, 200) reads pixel (125, 100).
    /// </summary>
    public SKColor At(float refX, float refY)
        => _bitmap.GetPixel((int)(refX * Width / 1080f), (int)(refY * Height / 1920f));

    /// <summary>How many distinct colours the area holds (1 means flat).</summary>
    public int ColoursIn(float x0, float y0, float x1, float y1)
    {
        var seen = new HashSet<SKColor>();
        // Sampling every fourth reference unit keeps the scan short; the far edges are excluded.
        for (float y = y0; y < y1; y += 4)
            for (float x = x0; x < x1; x += 4) seen.Add(At(x, y));
        return seen.Count;
    }

    /// <summary>
    /// Alpha is not compared.
    /// </summary>
    public static bool Near(SKColor a, SKColor b, int tolerance = 24)
        => Math.Abs(a.Red - b.Red) <= tolerance && Math.Abs(a.Green - b.Green) <= tolerance && Math.Abs(a.Blue - b.Blue) <= tolerance;

    public void Dispose() => _bitmap.Dispose();
}
