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

    [Fact]
    public void EachRigDrawsWholeAtItsOwnSortingOrder()
    {
        using var host = Host();
        GameObject.Create("Camera").AddComponent<Camera>().OrthographicSize = 10;
        var front = Spawn(Pip);
        var back = Spawn(Pip, skin: "Zombie");
        front.GetComponent<SkeletonRenderer>().SortingOrder = 5;
        back.GetComponent<SkeletonRenderer>().SortingOrder = -2;
        host.Step();

        var list = host.World.GetSystem<RenderSystem>().Build();

        var bodies = list.Items.ToArray().Select(c => c.Sprite.Name).ToArray();
        Assert.Equal(14, bodies.Length);
        Assert.Equal("pip/body_zombie", bodies[3]);  // the back one's seven parts first
        Assert.Equal("pip/body", bodies[7 + 3]);
    }

    [Theory]
    [InlineData(0, 1f, 100f)]     // "Pip", the canvas's first child
    [InlineData(7, -1f, -300f)]   // "Zombie", mirrored by its negative x scale
    public void InsideACanvasArtPixelsAreCanvasPixels(int first, float facing, float x)
    {
        using var host = new HeadlessHost(new WorldOptions { BuildList = new BuildList().AddFromContent("RigCanvas"), Content = new ContentLoader(Root) });
        host.Start();
        host.Step();

        var list = host.World.GetSystem<RenderSystem>().Build();

        Assert.Equal(21, list.Count);
        // the back hip 28 px to the side, the body's pivot 100 px above the feet, the front shoulder 58 px aside and 200 px up
        Assert.Equal(Canvas.ToScreen(new Vector2(x + 28 * facing, -95)), PivotOf(list[first]), new Vec2Comparer());
        Assert.Equal(Canvas.ToScreen(new Vector2(x, -100)), PivotOf(list[first + 3]), new Vec2Comparer());
        Assert.Equal(Canvas.ToScreen(new Vector2(x - 58 * facing, 0)), PivotOf(list[first + 6]), new Vec2Comparer());
        Assert.Equal(facing < 0, list[first + 3].Transform.GetDeterminant() < 0);
    }

    sealed class Vec2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
        public int GetHashCode(Vector2 v) => 0;
    }
}
