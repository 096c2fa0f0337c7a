using Desktop.Text;
using Engine;

namespace Desktop.Tests;

public sealed class GameFontTests
{
    [Fact]
    public void Finds_a_truetype_font_on_this_machine()
    {
        string path = FontLocator.Find(out string why);
        Assert.True(path != null, $"No font found: {why}.");
        Assert.True(GameFont.Load(path).IsAvailable);
    }

    // A file that is not a font, or one cut short, is refused before the rasteriser reads it: following its
    // table directory reads past the end of the bytes, which now and then crashes the whole process.
    [Theory]
    [InlineData("/no/such/font.ttf")]
    [InlineData("Fixtures/art/ball.svg")]   // a file, but not a font
    [InlineData("cut:0")]                   // an empty file
    [InlineData("cut:12")]                  // the header of a real font only, its table directory gone
    [InlineData("cut:2000")]                // a real font cut short: its tables end past the file
    [InlineData("tables:65535")]            // a header that claims far more tables than the file holds
    public void Without_a_usable_font_text_is_skipped_and_the_reason_logged_once(string path)
    {
        using var made = new TempFont(path);
        var font = GameFont.Load(made.Path ?? Path.Combine(AppContext.BaseDirectory, path));
        var warnings = new List<string>();
        void Listen(LogLevel level, string message) { if (level == LogLevel.Warning) warnings.Add(message); }
        Log.Written += Listen;
        try
        {
            Assert.False(font.IsAvailable);
            Assert.Null(font.At(40));
            Assert.Null(font.At(20));
            Assert.Equal(System.Numerics.Vector2.Zero, font.Measure("Tumbo", 40));
        }
        finally { Log.Written -= Listen; }
        var line = Assert.Single(warnings);
        Assert.Contains(Path.GetFileName(made.Path ?? path), line);
    }

    // "cut:N" is the machine's font cut to N bytes; "tables:N" a bare header claiming N tables.
    sealed class TempFont : IDisposable
    {
        public string Path { get; }

        public TempFont(string spec)
        {
            var parts = spec.Split(':');
            if (parts.Length != 2) return;
            int n = int.Parse(parts[1]);
            byte[] bytes = parts[0] == "cut"
                ? File.ReadAllBytes(FontLocator.Find(out _))[..n]
                : new byte[] { 0, 1, 0, 0, (byte)(n >> 8), (byte)n, 0, 0, 0, 0, 0, 0 };
            Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"font-{Guid.NewGuid():N}.ttf");
            File.WriteAllBytes(Path, bytes);
        }

        public void Dispose()
        {
            if (Path != null) File.Delete(Path);
        }
    }

    [Fact]
    public void Measures_in_reference_pixels_growing_with_the_size_and_the_text()
    {
        var font = GameFont.Load();
        var small = font.Measure("Wenna", 40);
        var big = font.Measure("Wenna", 80);
        Assert.InRange(big.X / small.X, 1.8f, 2.2f);
        Assert.InRange(small.Y, 40f, 60f);
        Assert.True(font.Measure("Wenna and Tumbo", 40).X > small.X);
    }
}
