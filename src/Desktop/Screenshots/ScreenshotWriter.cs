using Desktop.Art;
using Microsoft.Xna.Framework.Graphics;

namespace Desktop.Screenshots;

/// <summary>Saves a painted render target as a PNG file, written whole (temporary file, then rename).</summary>
public static class ScreenshotWriter
{
    public static void Save(RenderTarget2D target, string path)
    {
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        // The frame is opaque; forcing alpha keeps viewers from showing a half-transparent picture.
        for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
        byte[] png = SvgRasterizer.EncodePng(new RasterImage(target.Width, target.Height, pixels));
        string folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        string temp = path + ".tmp";
        File.WriteAllBytes(temp, png);
        File.Move(temp, path, overwrite: true);
    }
}
