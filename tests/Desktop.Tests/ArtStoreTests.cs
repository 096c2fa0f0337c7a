/*
 * Checks that ArtStore draws an SVG at a requested size, keeps the result as a PNG in a cache
 * folder and reuses it only while it is valid, and that RasterSize rounds scales to steps. Each
 * test case gets its own temporary folder, removed by Dispose. Every Get goes through a new
 * ArtStore, so nothing held in an earlier instance's fields can answer it.
 */
using Desktop.Art;

namespace Desktop.Tests;

public sealed class ArtStoreTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("art-store-").FullName;
    string Cache => Path.Combine(_folder, "cache");

    string Svg(string name, string fill)
    {
        string path = Path.Combine(_folder, name);
        File.WriteAllText(path, $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'><rect width='10' height='10' fill='{fill}'/></svg>");
        return path;
    }

    [Fact]
    public void Draws_once_then_reads_the_same_pixels_back_from_disk()
    {
        string svg = Svg("a.svg", "#3366cc");
        var drawn = new ArtStore(Cache).Get(svg, 20, 30);
        var files = Directory.GetFiles(Cache);
        Assert.Single(files);
        Assert.EndsWith("_20x30.png", files[0]);
        var stamp = File.GetLastWriteTimeUtc(files[0]);

        var read = new ArtStore(Cache).Get(svg, 20, 30);
        Assert.Equal(drawn.Pixels, read.Pixels);
        // Equal pixels would also come from a second drawing; the unchanged write time shows that
        // the file was not written again.
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(files[0]));
        Assert.Equal(new byte[] { 0x33, 0x66, 0xcc, 0xff }, drawn.Pixels[..4]);
    }

    [Fact]
    public void Keys_by_content_and_size_so_an_edited_file_is_drawn_afresh()
    {
        string svg = Svg("a.svg", "#ff0000");
        new ArtStore(Cache).Get(svg, 8, 8);
        new ArtStore(Cache).Get(svg, 10, 10);
        Svg("a.svg", "#00ff00");
        var edited = new ArtStore(Cache).Get(svg, 8, 8);
        // Red at 8x8, red at 10x10 and green at 8x8 make three files; a key made from the path
        // alone would give two and return the old red.
        Assert.Equal(3, Directory.GetFiles(Cache).Length);
        Assert.Equal(new byte[] { 0, 0xff, 0, 0xff }, edited.Pixels[..4]);
    }

    [Fact]
    public void Rebuilds_a_damaged_cache_file()
    {
        string svg = Svg("a.svg", "#ffffff");
        new ArtStore(Cache).Get(svg, 4, 4);
        string file = Directory.GetFiles(Cache).Single();
        // Twenty bytes end inside the PNG header, just after the width, so no pixel data is left.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..20]);
        var image = new ArtStore(Cache).Get(svg, 4, 4);
        Assert.Equal(0xff, image.Pixels[0]);
        Assert.NotNull(SvgRasterizer.DecodePng(File.ReadAllBytes(file), 4, 4));
    }

    [Theory]
    [InlineData(30000, 30000)]   // the pixel count overflows a 32-bit size
    [InlineData(20000, 20000)]   // 1.6 GB of pixels
    [InlineData(4, 5)]           // merely not the size asked for
    public void A_cache_file_whose_header_claims_another_size_is_drawn_again(int claimedWidth, int claimedHeight)
    {
        string svg = Svg("a.svg", "#ffffff");
        new ArtStore(Cache).Get(svg, 4, 4);
        string file = Directory.GetFiles(Cache).Single();
        File.WriteAllBytes(file, WithClaimedSize(File.ReadAllBytes(file), claimedWidth, claimedHeight));

        var image = new ArtStore(Cache).Get(svg, 4, 4);
        Assert.Equal((4, 4, 0xff), (image.Width, image.Height, image.Pixels[0]));
        Assert.NotNull(SvgRasterizer.DecodePng(File.ReadAllBytes(file), 4, 4));   // the file was written afresh
    }

    /// <summary>The PNG with its header's width and height replaced, checksum and all, as a planted file would be.</summary>
    static byte[] WithClaimedSize(byte[] png, int width, int height)
    {
        var bytes = (byte[])png.Clone();
        // The width starts at byte 16, after the 8-byte signature, the chunk's 4-byte length and
        // its 4-byte type; the height follows at 20.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        // The header chunk's CRC covers its type and its 13 data bytes (offsets 12 to 28).
        uint crc = 0xffffffff;
        for (int i = 12; i < 29; i++)
        {
            crc ^= bytes[i];
            // One bit of the reflected CRC-32 per turn: the negated low bit is all ones or zero,
            // so the polynomial is mixed in only when that bit is set.
            for (int k = 0; k < 8; k++) crc = (crc >> 1) ^ (0xedb88320u & (uint)-(int)(crc & 1));
        }
        // The checksum is stored inverted. Were it left stale, a decoder could reject the file for
        // that and the claimed size would go untested.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(29), ~crc);
        return bytes;
    }

    [Fact]
    public void A_broken_svg_fails_naming_the_file()
    {
        string path = Path.Combine(_folder, "broken.svg");
        File.WriteAllText(path, "<svg xmlns='http://www.w3.org/2000/svg'><rect");
        var e = Assert.Throws<InvalidDataException>(() => new ArtStore(Cache).Get(path, 4, 4));
        Assert.Contains("broken.svg", e.Message);
    }

    [Theory]
    [InlineData(1f, 0, 100, 40)]
    [InlineData(1.2f, 1, 125, 50)]
    [InlineData(0.5f, -3, 52, 21)]
    [InlineData(0.0001f, -24, 1, 1)]
    [InlineData(1000f, 24, 4096, 1639)]   // capped at the largest texture, aspect kept
    public void Rounds_drawn_scales_up_to_a_power_of_one_and_a_quarter(float scale, int step, int w, int h)
    {
        Assert.Equal(step, RasterSize.StepFor(scale));
        // Steps round up and stop at 24 either way: 0.5 gives -3, as 1.25^-3 is 0.512, and 51.2 by
        // 20.48 becomes 52 by 21.
        Assert.Equal((w, h), RasterSize.For(100, 40, RasterSize.StepFor(scale)));
    }

    public void Dispose() => Directory.Delete(_folder, true);
}
