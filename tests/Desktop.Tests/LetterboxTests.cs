using System.Numerics;
using Desktop.Hosting;

namespace Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]      // exactly 9:16
    [InlineData(1000, 960, 230, 0, 540, 960)]    // too wide: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]    // too tall: bars above and below
    [InlineData(1, 1, 0, 0, 1, 1)]               // a window shrunk to nothing still has an area
    public void Fits_the_reference_centred_in_any_window(int w, int h, int x, int y, int bw, int bh)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal((x, y, bw, bh), (box.X, box.Y, box.Width, box.Height));
    }

    [Theory]
    [InlineData(1000, 960, 230, 0, 0, 0)]
    [InlineData(1000, 960, 500, 480, 540, 960)]
    [InlineData(1000, 960, 770, 960, 1080, 1920)]
    [InlineData(1000, 960, 10, 480, -440, 960)]  // on a bar: off the reference, so nothing is hit
    public void Maps_window_points_to_the_reference(int w, int h, float wx, float wy, float rx, float ry)
    {
        var box = Letterbox.Fit(w, h);
        var r = box.ToReference(new Vector2(wx, wy));
        Assert.Equal(rx, r.X, 2);
        Assert.Equal(ry, r.Y, 2);
        Assert.Equal(wx, box.ToWindow(r).X, 2);
    }
}
