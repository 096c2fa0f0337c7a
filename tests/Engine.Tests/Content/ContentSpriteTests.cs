/*
 * Checks how an SVG file becomes a sprite, with its size and pivot read from the root element
 * alone. Each case writes one picture into a sandbox and asks a new loader for it by name. Good
 * files are compared by size, pivot and naming, while bad ones must raise a content error that
 * starts with the file's path.
 */
using System.Numerics;

namespace Engine.Tests;

public class ContentSpriteTests
{
    const string Ns = "xmlns=\"http://www.w3.org/2000/svg\"";

    /// <summary>
    /// Pixel sizes win over the viewBox: 200px by 100px with a 20 by 10 viewBox gives 200 by 100.
    /// Percentages give no pixel size, so "-10,-10,50,40" supplies its last two numbers, 50 by 40.
    /// The pivot is the centre, 0.5 and 0.5, unless data-pivot is written.
    /// </summary>
    [Theory]
    [InlineData("<svg " + Ns + " width=\"200\" height=\"100\"/>", 200, 100, 0.5, 0.5)]
    [InlineData("<svg " + Ns + " width=\"200px\" height=\"100px\" viewBox=\"0 0 20 10\"/>", 200, 100, 0.5, 0.5)]
    [InlineData("<svg " + Ns + " viewBox=\"0 0 300 150\"/>", 300, 150, 0.5, 0.5)]
    [InlineData("<svg " + Ns + " width=\"100%\" height=\"100%\" viewBox=\"-10,-10,50,40\"/>", 50, 40, 0.5, 0.5)]
    [InlineData("<svg " + Ns + " width=\"64\" height=\"64\" data-pivot=\"0.5 0\"/>", 64, 64, 0.5, 0)]
    [InlineData("<?xml version=\"1.0\"?>\n<!DOCTYPE svg PUBLIC \"-//W3C//DTD SVG 1.1//EN\" \"http://www.w3.org/Graphics/SVG/1.1/DTD/svg11.dtd\">\n<!-- drawn by hand -->\n<svg " + Ns + " width=\"10\" height=\"20\"><rect width=\"10\" height=\"20\"/></svg>", 10, 20, 0.5, 0.5)]
    public void SizeAndPivotComeFromTheRootElement(string svg, float width, float height, float px, float py)
    {
        using var box = new ContentSandbox().Write("art/heroes/tumbo.svg", svg);
        // The asset name is the path below the art folder without its extension, written with
        // forward slashes.
        var sprite = box.Loader().GetAsset<Sprite>("heroes/tumbo");

        Assert.Equal((width, height), (sprite.Width, sprite.Height));
        Assert.Equal(new Vector2(px, py), sprite.Pivot);
        Assert.Equal(100f, sprite.PixelsPerUnit);
        Assert.Equal("heroes/tumbo", sprite.Name);
        Assert.EndsWith(Path.Combine("art", "heroes", "tumbo.svg"), sprite.SourcePath);
    }

    /// <summary>
    /// A viewBox with a zero side counts as no size, so "0 0 0 10" gives the same message as a root
    /// with no size at all.
    /// </summary>
    [Theory]
    [InlineData("<svg " + Ns + "/>", "needs width and height in pixels, or a viewBox")]
    [InlineData("<svg " + Ns + " viewBox=\"0 0 0 10\"/>", "needs width and height in pixels, or a viewBox")]
    [InlineData("<svg " + Ns + " width=\"1\" height=\"1\" data-pivot=\"middle\"/>", "data-pivot=\"middle\" should be two numbers")]
    [InlineData("<svg " + Ns + " width=\"1\" height=\"1\"", "not a readable SVG file")]
    [InlineData("plain text", "not a readable SVG file")]
    public void ABadPictureNamesItsFile(string svg, string expected)
    {
        using var box = new ContentSandbox().Write("art/x.svg", svg);
        var e = Assert.Throws<ContentException>(() => box.Loader().GetAsset<Sprite>("x"));
        // The prefix is the path from the content folder, not the temporary full path, so the
        // message is the same on each machine.
        Assert.StartsWith("content/art/x.svg: ", e.Message);
        Assert.Contains(expected, e.Message);
    }
}
