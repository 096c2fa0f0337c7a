/*
 * Checks what gets painted, in which order and where, along with camera mapping, view tests and
 * particle emitters. Tests put sprites, cameras and canvases into a headless host, call Build to
 * get a DrawList from the RenderSystem, and compare it through Names as one string. Positions are
 * checked by passing sprite pixel corners through an item's transform. The expected numbers rest
 * on a 1080 by 1920 screen and an orthographic size of 5, which makes 192 pixels per unit, with
 * screen y growing downwards.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests;

public class DrawingTests
{
    /// <summary>
    /// 100 pixels at 100 pixels per unit with a centred pivot make a square one unit wide, reaching
    /// 0.5 to each side of its object.
    /// </summary>
    static Sprite Square(string name) => new(name, null, 100, 100, new Vector2(0.5f, 0.5f), 100);

    /// <summary>
    /// Object and sprite share the name, so host.Find and the string from Names refer to the same
    /// thing.
    /// </summary>
    static SpriteRenderer Sprite(string name, string layer = "Default", int order = 0, float x = 0, float y = 0)
    {
        var r = GameObject.Create(name).AddComponent<SpriteRenderer>();
        r.Sprite = Square(name);
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        r.Transform.Position = new Vector3(x, y, 0);
        return r;
    }

    /// <summary>
    /// Stands at z -10 looking at the plane z 0, which is why screen points in these tests carry a
    /// depth of 10. The size is half the view height.
    /// </summary>
    static Camera Camera(string name, float depth = 0, float size = 5)
    {
        var c = GameObject.Create(name).AddComponent<Camera>();
        c.Depth = depth;
        c.OrthographicSize = size;
        c.Transform.Position = new Vector3(0, 0, -10);
        return c;
    }

    /// <summary>
    /// Turns the list into one line in painting order: sprites by name, text in quotes, and other
    /// items by kind, such as MaskBegin.
    /// </summary>
    static string Names(DrawList list)
    {
        var parts = new List<string>();
        foreach (var c in list.Items)
            parts.Add(c.Kind switch { DrawKind.Sprite => c.Sprite.Name, DrawKind.Text => "'" + c.Text + "'", _ => c.Kind.ToString() });
        return string.Join(" ", parts);
    }

    static DrawList Build(HeadlessHost host) => host.World.GetSystem<RenderSystem>().Build();

    /// <summary>
    /// Layer outranks order: in the third row b paints first with order 9 because it is in
    /// Background, and a paints last with -5. In the fourth, b's NoSuchLayer lands after Background
    /// and just ahead of Default's c, which has the same order 3 but was created later.
    /// </summary>
    [Theory]
    // name:layer:order in creation order -> painting order
    [InlineData("a:Default:0 b:Default:0 c:Default:0", "a b c")]
    [InlineData("a:Default:2 b:Default:-1 c:Default:0", "b c a")]
    [InlineData("a:Foreground:-5 b:Background:9 c:Default:0", "b c a")]
    [InlineData("a:Effects:0 b:NoSuchLayer:3 c:Default:3 d:Background:0", "d b c a")]
    public void World_sprites_paint_by_layer_then_order_then_creation(string spec, string expected)
    {
        using var host = UiFixture.Start();
        Camera("Main");
        foreach (var item in spec.Split(' '))
        {
            var p = item.Split(':');
            Sprite(p[0], p[1], int.Parse(p[2]));
        }
        Assert.Equal(expected, Names(Build(host)));
    }

    /// <summary>
    /// Front is created before Back, and Upper before Lower, so creation order alone would give the
    /// wrong result. Back, at depth -1, paints s and ui; Front then paints ui a second time; the
    /// canvases follow from -2 to 3.
    /// </summary>
    [Fact]
    public void Cameras_paint_by_depth_each_with_what_it_sees_then_canvases_by_sort_order()
    {
        using var host = UiFixture.Start();
        var front = Camera("Front", depth: 5);
        front.BackgroundColor = Color.Red;
        var back = Camera("Back", depth: -1);
        back.BackgroundColor = Color.Blue;
        Sprite("s");
        var ui = Sprite("ui");
        ui.GameObject.Layer = 5;
        // Bit 5 matches ui's layer 5, so Front skips s, which is on another layer.
        front.CullingMask = 1 << 5;
        Sprite("far", x: 100);

        var upper = UiFixture.Canvas("Upper", sortOrder: 3);
        UiFixture.Panel(upper, "p1", 0, 0, 10, 10).Sprite = Square("upper");
        var lower = UiFixture.Canvas("Lower", sortOrder: -2);
        UiFixture.Panel(lower, "p2", 0, 0, 10, 10).Sprite = Square("lower");
        UiFixture.Element(lower, "caption", 0, 0, 200, 50).GameObject.AddComponent<Label>().Text = "hi";

        var list = Build(host);
        Assert.Equal("s ui ui lower 'hi' upper", Names(list));
        // The screen is cleared with the colour of Back, the camera with the lowest depth; Front's
        // red must not wipe what Back has painted.
        Assert.Equal(Color.Blue, list.ClearColor);
        // At x 100 it lies far outside the half width of 2.8125. IsVisible is read after Build.
        Assert.False(host.Find("far").GetComponent<SpriteRenderer>().IsVisible);
        Assert.True(ui.IsVisible);
    }

    [Fact]
    public void A_renderer_inside_a_canvas_paints_with_it_in_canvas_units_and_hides_with_it()
    {
        using var host = UiFixture.Start();
        Camera("Main");
        Sprite("world");
        var canvas = UiFixture.Canvas("C");
        UiFixture.Panel(canvas, "back", 0, 0, 10, 10).Sprite = Square("back");
        var inside = Sprite("inside");
        // Keeping the local values leaves the sprite at the slot's own origin instead of at its
        // old world position.
        inside.Transform.SetParent(UiFixture.Element(canvas, "slot", 100, 0, 10, 10).Transform, false);
        inside.Transform.LocalScale = new Vector3(100, 100, 1);   // one unit is one canvas pixel
        UiFixture.Panel(canvas, "front", 0, 0, 10, 10).Sprite = Square("front");

        var list = Build(host);
        Assert.Equal("world back inside front", Names(list));
        // The slot's centre is 100 right of the screen centre, at (640, 960). The sprite covers
        // 100 canvas pixels, so its top left corner is 50 less on both axes: (590, 910).
        Assert.Equal(new Vector2(590, 910), Vector2.Transform(Vector2.Zero, list[2].Transform));
        Assert.True(inside.IsVisible);

        canvas.Enabled = false;
        Assert.Equal("world", Names(Build(host)));
        canvas.Enabled = true;
        // A zero scale on the slot drops the sprite beneath it, while its neighbours on the canvas
        // still paint.
        host.Find("C/slot").Transform.LocalScale = Vector3.Zero;
        Assert.Equal("world back front", Names(Build(host)));
    }

    [Fact]
    public void A_sprite_lands_where_the_camera_shows_it_flipped_by_flip_or_negative_scale()
    {
        using var host = UiFixture.Start();
        Camera("Main");                       // 10 units high: 192 pixels per unit
        var s = Sprite("s", x: 1, y: 1);
        ref var c = ref Build(host)[0];
        // The centre is one unit right and one up from (540, 960), at (732, 768), and half a
        // sprite is 96 pixels. Pixel (0,0) therefore lands at (636, 672), the top left, and
        // (100,100) at (828, 864).
        Assert.Equal(new Vector2(540 + 192 - 96, 960 - 192 - 96), Vector2.Transform(Vector2.Zero, c.Transform));
        Assert.Equal(new Vector2(540 + 192 + 96, 960 - 192 + 96), Vector2.Transform(new Vector2(100, 100), c.Transform));

        s.FlipX = true;
        // Once flipped, the sprite's left edge lands where its right edge was, at 828; a scale of
        // -1 must give the same picture.
        Assert.Equal(540 + 192 + 96, Vector2.Transform(Vector2.Zero, Build(host)[0].Transform).X, 3);
        s.FlipX = false;
        s.Transform.LocalScale = new Vector3(-1, 1, 1);
        Assert.Equal(540 + 192 + 96, Vector2.Transform(Vector2.Zero, Build(host)[0].Transform).X, 3);
        // Bounds keep their minimum below their maximum even when the scale is negative.
        Assert.Equal(new Bounds2(new Vector2(0.5f, 0.5f), new Vector2(1.5f, 1.5f)), s.Bounds);
    }

    [Fact]
    public void Masks_open_the_pass_and_renderers_carry_their_interaction()
    {
        using var host = UiFixture.Start();
        Camera("Main");
        var inside = Sprite("in");
        inside.MaskInteraction = MaskInteraction.VisibleInside;
        Sprite("plain");
        var mask = GameObject.Create("Mask").AddComponent<SpriteMask>();
        mask.Sprite = Square("sand");

        var list = Build(host);
        // The mask is created last but still opens the pass. Plain is painted between the markers
        // too, and just its None interaction sets it apart.
        Assert.Equal("MaskBegin in plain MaskEnd", Names(list));
        Assert.Equal(MaskInteraction.VisibleInside, list[1].Mask);
        Assert.Equal(MaskInteraction.None, list[2].Mask);

        mask.GameObject.SetActive(false);
        // With no active mask the markers go away, while the renderer that asks for VisibleInside
        // stays in the list.
        Assert.Equal("in plain", Names(Build(host)));
    }

    /// <summary>
    /// The half width is 5 * 1080 / 1920 = 2.8125, so that x lands on the right edge at 1080. For
    /// (-1, 2) the result is 540 - 192 = 348 and 960 - 2 * 192 = 576.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 540f, 960f)]
    [InlineData(0f, 5f, 540f, 0f)]
    [InlineData(2.8125f, -5f, 1080f, 1920f)]
    [InlineData(-1f, 2f, 348f, 576f)]
    public void Camera_maps_world_to_screen_and_back(float wx, float wy, float sx, float sy)
    {
        using var host = UiFixture.Start();
        var cam = Camera("Main");
        var s = cam.WorldToScreenPoint(new Vector3(wx, wy, 0));
        Assert.Equal(sx, s.X, 3);
        Assert.Equal(sy, s.Y, 3);
        Assert.Equal(10f, s.Z, 3);
        // The z passed in is the distance from the camera; 10 leads back to the plane z 0.
        var w = cam.ScreenToWorldPoint(new Vector3(sx, sy, 10));
        Assert.Equal(new Vector3(wx, wy, 0), w, new Vector3Tolerance(1e-3f));
    }

    /// <summary>
    /// Touching counts as inside: a box that starts at 2.8125 passes and one at 2.9 does not. A box
    /// larger than the view has all its corners outside and must still pass.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 1, 1, true)]        // in the middle
    [InlineData(2.8125f, 0, 4, 1, true)]    // touching the right edge
    [InlineData(2.9f, 0, 4, 1, false)]      // just past it
    [InlineData(-10, 5.5f, 10, 6, false)]   // above
    [InlineData(-10, -10, 10, 10, true)]    // around the whole view
    public void Frustum_planes_test_boxes_like_the_view_does(float x0, float y0, float x1, float y1, bool inside)
    {
        using var host = UiFixture.Start();
        var cam = Camera("Main");
        var box = new Bounds2(new Vector2(x0, y0), new Vector2(x1, y1));
        Assert.Equal(inside, cam.FrustumPlanes.Intersects(box));
        Assert.Equal(inside, cam.FrustumPlanes.Intersects(new Vector3(x0, y0, -1), new Vector3(x1, y1, 1)));
        Assert.Equal(inside, cam.ViewBounds.Intersects(box));
        // The camera is at z -10 and looks towards larger z, so a box from -20 to -15 fails
        // whatever its x and y are.
        Assert.False(cam.FrustumPlanes.Intersects(new Vector3(x0, y0, -20), new Vector3(x1, y1, -15))); // behind the camera
    }

    [Fact]
    public void Particles_burst_fall_and_die_on_the_scaled_clock()
    {
        using var host = UiFixture.Start();
        Camera("Main");
        var e = GameObject.Create("Sparks").AddComponent<ParticleEmitter>();
        // With no rate and no speed, the 12 burst particles are the whole population and gravity
        // alone moves them.
        e.Rate = 0; e.Burst = 12; e.Lifetime = 0.5f; e.Speed = 0; e.Gravity = 10; e.Shape = ParticleShape.Point;
        e.StartColor = Color.White; e.EndColor = Color.Clear;
        host.Step();
        Assert.Equal(12, e.ParticleCount);
        host.Step(10);
        // After about 10 frames of 1/60 second the fall is 0.5 * 10 * 0.167 * 0.167, roughly 0.14,
        // which is past the 0.1 asked for.
        Assert.True(e.Bounds.Min.Y < -0.1f);
        Assert.Equal(12, Build(host).Count);
        Time.TimeScale = 0;
        // Sixty frames are twice the lifetime in real time, so particles that ignored the time
        // scale would be gone.
        host.Step(60);
        Assert.Equal(12, e.ParticleCount);
        Time.TimeScale = 1;
        host.Step(30);
        Assert.Equal(0, e.ParticleCount);
    }

    [Theory]
    [InlineData(ParticleShape.Point)]   // anywhere around, one speed out
    [InlineData(ParticleShape.Box)]     // from inside the box, straight up
    [InlineData(ParticleShape.Cone)]    // from the centre, within 25 degrees of up
    public void Particles_start_where_their_shape_says(ParticleShape shape)
    {
        using var host = UiFixture.Start();
        var e = GameObject.Create("Fx").AddComponent<ParticleEmitter>();
        e.Transform.Position = new Vector3(10, 0, 0);
        // No rate and no play on awake leave Emit as the one source, so the count must stay at
        // exactly 200.
        e.Shape = shape; e.Rate = 0; e.Speed = 60; e.BoxSize = new Vector2(4, 2); e.PlayOnAwake = false;
        e.Emit(200);
        host.Step();   // 1 unit out at 60 units a second
        bool sawLeft = false, sawRight = false;
        for (int i = 0; i < e.ParticleCount; i++)
        {
            var d = e.PositionOf(i) - new Vector2(10, 0);
            // Shows that the spread reaches both sides. The limit of 0.3 suits the narrowest shape
            // too, as the cone reaches sin 25 degrees, about 0.42, to each side.
            sawLeft |= d.X < -0.3f; sawRight |= d.X > 0.3f;
            switch (shape)
            {
                case ParticleShape.Point: Assert.Equal(1f, d.Length(), 3); break;
                // Starts lie within 2 across and 1 up or down of the centre; one unit of upward
                // travel shifts the y range from -1..1 to 0..2.
                case ParticleShape.Box: Assert.InRange(d.X, -2f, 2f); Assert.InRange(d.Y, 0f, 2f); break;
                case ParticleShape.Cone: Assert.Equal(1f, d.Length(), 3); Assert.True(d.Y >= MathF.Cos(25 * Mathx.Deg2Rad) - 1e-3f); break;
            }
        }
        Assert.Equal(200, e.ParticleCount);
        Assert.True(sawLeft && sawRight);
    }

    /// <summary>
    /// Inside this class it hides the type of the same name in the namespace, which compares in the
    /// same way.
    /// </summary>
    sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that count as equal must share a hash, and closeness offers no better key than a
        /// constant.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
