namespace Desktop.Art;

/// <summary>A picture in memory: premultiplied RGBA, 4 bytes a pixel, rows top to bottom.</summary>
public sealed record RasterImage(int Width, int Height, byte[] Pixels);
