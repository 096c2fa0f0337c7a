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

    [Theory]
    [InlineData("/no/such/font.ttf")]
    [InlineData("Fixtures/art/ball.svg")]   // a file, but not a font
    public void Without_a_usable_font_text_is_skipped_and_the_reason_logged_once(string path)
    {
        var font = GameFont.Load(Path.Combine(AppContext.BaseDirectory, path));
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
        Assert.Contains(Path.GetFileName(path), line);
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
