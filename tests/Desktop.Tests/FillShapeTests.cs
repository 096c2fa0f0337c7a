using System.Numerics;
using Desktop.Drawing;
using Engine;

namespace Desktop.Tests;

public sealed class FillShapeTests
{
    static readonly Vector2 Size = new(200, 100);

    static float Area(List<Vector2> c)
    {
        float sum = 0;
        for (int i = 0; i < c.Count; i += 3)
        {
            var (a, b, d) = (c[i], c[i + 1], c[i + 2]);
            sum += MathF.Abs((b.X - a.X) * (d.Y - a.Y) - (d.X - a.X) * (b.Y - a.Y)) / 2;
        }
        return sum;
    }

    static bool Covers(List<Vector2> c, Vector2 p)
    {
        for (int i = 0; i < c.Count; i += 3)
        {
            float Side(Vector2 u, Vector2 v) => (v.X - u.X) * (p.Y - u.Y) - (v.Y - u.Y) * (p.X - u.X);
            float s1 = Side(c[i], c[i + 1]), s2 = Side(c[i + 1], c[i + 2]), s3 = Side(c[i + 2], c[i]);
            if ((s1 >= 0 && s2 >= 0 && s3 >= 0) || (s1 <= 0 && s2 <= 0 && s3 <= 0)) return true;
        }
        return false;
    }

    // On a square, sweeps that end on a corner (eighths) cover exactly their share of the area.
    [Theory]
    [InlineData(FillMethod.Horizontal, 0f, 0f)]
    [InlineData(FillMethod.Horizontal, 0.3f, 0.3f)]
    [InlineData(FillMethod.Vertical, 0.7f, 0.7f)]
    [InlineData(FillMethod.Radial360, 0.125f, 0.125f)]
    [InlineData(FillMethod.Radial360, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial360, 0.875f, 0.875f)]
    [InlineData(FillMethod.Radial360, 1.5f, 1f)]
    [InlineData(FillMethod.Radial360, float.NaN, 0f)]
    public void Covers_the_share_of_the_rectangle_it_is_asked_for(FillMethod method, float amount, float share)
    {
        var square = new Vector2(100, 100);
        var corners = new List<Vector2>();
        for (int origin = 0; origin < 4; origin++)
            foreach (bool clockwise in new[] { true, false })
            {
                FillShape.Build(method, amount, origin, clockwise, square, corners);
                Assert.Equal(share * 100 * 100, Area(corners), 1);
            }
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, true, 20, 50, true)]     // from the left
    [InlineData(FillMethod.Horizontal, 1, true, 20, 50, false)]    // from the right
    [InlineData(FillMethod.Vertical, 0, true, 100, 90, true)]      // from the bottom (y down)
    [InlineData(FillMethod.Vertical, 1, true, 100, 90, false)]     // from the top
    [InlineData(FillMethod.Radial360, 2, true, 150, 25, true)]     // from the top, clockwise: top right first
    [InlineData(FillMethod.Radial360, 2, false, 150, 25, false)]
    [InlineData(FillMethod.Radial360, 2, false, 50, 25, true)]     // counter-clockwise: top left first
    [InlineData(FillMethod.Radial360, 0, true, 50, 75, true)]      // from the bottom, clockwise: bottom left first
    [InlineData(FillMethod.Radial360, 1, true, 150, 75, true)]     // from the right, clockwise: bottom right first
    [InlineData(FillMethod.Radial360, 3, true, 50, 25, true)]      // from the left, clockwise: top left first
    public void Grows_from_its_origin_in_its_direction(FillMethod method, int origin, bool clockwise, float x, float y, bool covered)
    {
        var corners = new List<Vector2>();
        FillShape.Build(method, 0.25f, origin, clockwise, Size, corners);
        Assert.Equal(covered, Covers(corners, new Vector2(x, y)));
    }
}
