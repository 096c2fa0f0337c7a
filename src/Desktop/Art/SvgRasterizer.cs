using SkiaSharp;
using Svg.Skia;

namespace Desktop.Art;

/// <summary>Turns SVG text into pixels at a chosen size, and pixels into PNG bytes and back.</summary>
public static class SvgRasterizer
{
    /// <summary>Draws the SVG's whole picture stretched over width x height pixels.</summary>
    /// <exception cref="InvalidDataException">The bytes are not an SVG that Svg.Skia can draw; the message names the source.</exception>
    public static RasterImage Rasterize(byte[] svg, int width, int height, string source)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), $"{source}: cannot draw at {width} x {height}.");
        using var doc = new SKSvg();
        SKPicture picture;
        try
        {
            using var stream = new MemoryStream(svg, writable: false);
            picture = doc.Load(stream);
        }
        catch (Exception e)
        {
            throw new InvalidDataException($"{source}: not a readable SVG ({e.Message}).", e);
        }
        if (picture == null) throw new InvalidDataException($"{source}: not a readable SVG.");
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0) throw new InvalidDataException($"{source}: the SVG has no size (give it a viewBox).");

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* p = pixels)
            {
                using var surface = SKSurface.Create(info, (IntPtr)p, info.RowBytes)
                    ?? throw new InvalidOperationException($"{source}: could not make a {width} x {height} drawing surface.");
                var canvas = surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(width / bounds.Width, height / bounds.Height);
                canvas.Translate(-bounds.Left, -bounds.Top);
                canvas.DrawPicture(picture);
                canvas.Flush();
            }
        }
        return new RasterImage(width, height, pixels);
    }

    public static byte[] EncodePng(RasterImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        unsafe
        {
            fixed (byte* p = image.Pixels)
            {
                using var pixmap = new SKPixmap(info, (IntPtr)p, info.RowBytes);
                using var data = pixmap.Encode(SKEncodedImageFormat.Png, 100)
                    ?? throw new InvalidOperationException("PNG encoding failed.");
                return data.ToArray();
            }
        }
    }

    /// <summary>Reads PNG bytes into premultiplied RGBA; null if they are not a PNG of exactly width x height.</summary>
    public static RasterImage DecodePng(byte[] png, int width, int height)
    {
        using var codec = SKCodec.Create(new MemoryStream(png, writable: false));
        if (codec == null || codec.Info.Width != width || codec.Info.Height != height) return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* p = pixels)
            {
                // A cut-short file counts as unreadable: the cache rebuilds it rather than show half a picture.
                if (codec.GetPixels(info, (IntPtr)p) != SKCodecResult.Success) return null;
            }
        }
        return new RasterImage(info.Width, info.Height, pixels);
    }
}
