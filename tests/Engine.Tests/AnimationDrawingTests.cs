using System.Numerics;
using static Engine.Tests.AnimationFixtures;

namespace Engine.Tests;

/// <summary>What a skeleton renderer hands the host: one sprite per shown part, placed by bones and object.</summary>
public class AnimationDrawingTests
{
    static DrawList DrawOf(SkeletonRenderer renderer)
    {
        var list = new DrawList();
        renderer.Draw(new DrawContext(list, Matrix3x2.Identity));
        return list;
    }

    /// <summary>Where a command puts its sprite's pivot.</summary>
    static Vector2 PivotOf(in DrawCommand c)
        => Vector2.Transform(new Vector2(c.Sprite.Pivot.X * c.Sprite.Width, (1 - c.Sprite.Pivot.Y) * c.Sprite.Height), c.Transform);

    [Fact]
    public void EveryShownPartIsOneSpriteInDrawOrder()
    {
        using var host = Host();
        var actor = Spawn(Pip);
        var renderer = actor.GetComponent<SkeletonRenderer>();
        renderer.MaskInteraction = MaskInteraction.VisibleOutside;

        var all = DrawOf(renderer);
        actor.Skeleton.SetAttachment("eyes", null);
        var eyesShut = DrawOf(renderer);

        var names = new List<string>();
        foreach (var c in all.Items) { names.Add(c.Sprite.Name); Assert.Equal(MaskInteraction.VisibleOutside, c.Mask); }
        Assert.Equal(new[] { "pip/leg", "pip/leg", "pip/arm", "pip/body", "pip/head", "pip/eyes_open", "pip/arm" }, names);
        Assert.Equal(6, eyesShut.Count);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]    // facing left
    [InlineData(0.4f)]   // the heroes' scale
    [InlineData(-0.4f)]
    public void TheObjectPlacesAndMirrorsTheWholeCharacter(float scale)
    {
        using var host = Host();
        var actor = Spawn(Pip);
        actor.Transform.Position = new Vector3(2, 3, 0);
        actor.Transform.LocalScale = new Vector3(scale, Math.Abs(scale), 1);
        var renderer = actor.GetComponent<SkeletonRenderer>();
        var list = DrawOf(renderer);

        float s = Math.Abs(scale);
        Assert.Equal(new Vector2(2, 3 + 1.0f * s), PivotOf(list[3]), new Vec2Comparer());                       // body: hip 105 px, offset -5 px
        Assert.Equal(new Vector2(2 - 0.58f * scale, 3 + 2.0f * s), PivotOf(list[6]), new Vec2Comparer());     // front shoulder at (-58, 200) px
        // Sprite pixels run y down, so with no camera flip an unmirrored part maps with a negative determinant.
        Assert.All(list.Items.ToArray(), c => Assert.Equal(scale < 0, c.Transform.GetDeterminant() > 0));

        var b = renderer.Bounds;
        Assert.Equal(2f, b.Center.X, 2);                 // the character is symmetric about its root
        Assert.Equal(3f, b.Min.Y, 1);                    // feet on the root
        Assert.Equal(3f + 3.41f * s, b.Max.Y, 2);        // the head's top, 341 px up
    }

    sealed class Vec2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
        public int GetHashCode(Vector2 v) => 0;
    }
}
