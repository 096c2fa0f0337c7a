/*
 * Exercises four scene components on a bare stage: the row aligner, the occlusion culler with the
 * renderers it governs, renderer caching, and the image that sizes itself to its sprite. Each test
 * opens its own GameRig stage first, since the helpers create objects in it, and disposes of it at
 * the end. Row and Prop build the objects under test and Culler builds the camera and culler pair.
 * Tests then call the component directly, or play frames with rig.Step where the result depends on
 * time or on the camera, and read back positions, sizes and renderer states.
 */
using System.Numerics;
using Engine;
using Utilities.Components;

namespace Game.Tests.Utilities;

public class LayoutComponentTests
{
    /// <summary>
    /// Cells start at (500, 500), far from every expected place, so a cell that Align leaves alone
    /// shows up as a wrong position instead of passing by luck. A maxWidth of 0 stands for a row
    /// without a width limit.
    /// </summary>
    static HorizontalAlignmentUI Row(int children, float d, float y, Alignment type, float maxWidth = 0)
    {
        var row = GameObject.Create("Row");
        row.AddComponent<RectTransform>();
        for (int i = 0; i < children; i++)
        {
            var c = GameObject.Create("Cell" + i);
            c.AddComponent<RectTransform>().AnchoredPosition = new Vector2(500, 500);
            c.Transform.SetParent(row.Transform, false);
        }
        var align = row.AddComponent<HorizontalAlignmentUI>();
        align.cellDistance = d;
        align.yOffset = y;
        align.alignmentType = type;
        align.maxContainerWidth = maxWidth;
        return align;
    }

    /// <summary>
    /// Follows child order but leaves out inactive children, so an index into the result counts
    /// active cells only and can differ from GetChild's index.
    /// </summary>
    static Vector2[] Placed(HorizontalAlignmentUI row)
        => row.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.GetComponent<RectTransform>().AnchoredPosition).ToArray();

    /// <summary>
    /// With three cells 100 apart, Left starts at 0, Right ends at 0, and Center starts at -(3 - 1)
    /// * 100 / 2 = -100. A y offset of 10 climbs by 10 per cell: Left runs 0, 10, 20, Right runs
    /// -20, -10, 0 to end at zero, and Center runs 10, 20, 30.
    /// </summary>
    [Theory]
    [InlineData(Alignment.Left, 0f, "0,0 100,0 200,0")]
    [InlineData(Alignment.Right, 0f, "-200,0 -100,0 0,0")]
    [InlineData(Alignment.Center, 0f, "-100,0 0,0 100,0")]
    [InlineData(Alignment.Center, 10f, "-100,10 0,20 100,30")]
    [InlineData(Alignment.Left, 10f, "0,0 100,10 200,20")]
    [InlineData(Alignment.Right, 10f, "-200,-20 -100,-10 0,0")]
    public void Three_children_are_placed_by_the_alignment(Alignment type, float y, string expected)
    {
        using var rig = GameRig.Stage();
        var row = Row(3, 100, y, type);
        row.Align();
        // Adding 0f turns a negative zero into a plain one, and the replacements catch tiny
        // negatives that the format rounds to "-0". Without both, a cell placed correctly at zero
        // could fail the text comparison.
        Assert.Equal(expected, string.Join(" ", Placed(row).Select(p => $"{p.X + 0f:0.##},{p.Y + 0f:0.##}".Replace("-0,", "0,").Replace(",-0", ",0").Replace("-0 ", "0 "))));
    }

    [Fact]
    public void A_wide_row_is_squeezed_once_and_stays_squeezed()
    {
        using var rig = GameRig.Stage();
        var row = Row(4, 100, 0, Alignment.Left, maxWidth: 150);
        row.Align();
        // The limit is shared among the cells, not the gaps: 150 / 4 = 37.5, which puts the fourth
        // cell at 3 * 37.5 = 112.5. The result is written back to cellDistance.
        Assert.Equal(37.5f, row.cellDistance);
        Assert.Equal(112.5f, Placed(row)[3].X);
        // Now 4 * 37.5 = 150 just meets the limit, so a second pass must not shrink the distance
        // again.
        row.Align();
        Assert.Equal(37.5f, row.cellDistance);
    }

    [Fact]
    public void An_inactive_child_takes_no_place_and_the_cache_follows_the_children()
    {
        using var rig = GameRig.Stage();
        var row = Row(3, 100, 0, Alignment.Left);
        row.Align();
        // Only the middle cell goes, so the last one has to close up from 200 to 100. Switching it
        // on again below must bring back all three places, which fails if the cached child list is
        // kept from the earlier pass.
        row.Transform.GetChild(1).GameObject.SetActive(false);
        row.Align();
        Assert.Equal(2, row.mChildren.Count);
        Assert.Equal(100f, row.Transform.GetChild(2).GameObject.GetComponent<RectTransform>().AnchoredPosition.X);
        row.Transform.GetChild(1).GameObject.SetActive(true);
        row.Align();
        Assert.Equal(new[] { 0f, 100f, 200f }, Placed(row).Select(p => p.X));
    }

    [Fact]
    public void Animated_alignment_moves_in_a_straight_line_and_then_calls_back()
    {
        using var rig = GameRig.Stage();
        var row = Row(2, 100, 0, Alignment.Left);
        row.tweenTime = 0.5f;
        int done = 0;
        row.AlignByTweener(() => done++);
        var cell = row.Transform.GetChild(1).GameObject.GetComponent<RectTransform>();
        rig.Step(15);   // 15 of the 30 frames: half the way from (500,500) to (100,0)
        // Halfway in a straight line is 500 + (100 - 500) * 0.5 = 300, compared to the nearest
        // whole unit to allow for rounding in the frame times.
        Assert.Equal(300f, cell.AnchoredPosition.X, 0);
        // a second call starts from where the children are now
        row.AlignByTweener(() => done += 10);
        // Forty frames outlast both waits: the first call has 15 frames left and the second needs
        // 30.
        rig.Step(40);
        Assert.Equal(new Vector2(100, 0), cell.AnchoredPosition);
        // The callbacks add 1 and 10, so the total tells which of them ran and how often: 11 means
        // each ran exactly once.
        Assert.Equal(11, done);   // the first call's wait still ends and calls its action
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Animated_alignment_without_time_places_at_once_and_finishes(float time)
    {
        using var rig = GameRig.Stage();
        var row = Row(3, 100, 0, Alignment.Center);
        row.tweenTime = time;
        bool done = false;
        row.AlignByTweener(() => done = true);
        // Checked before any frame is played, so the action has to run inside the AlignByTweener
        // call itself when the time is zero or negative.
        Assert.True(done);
        Assert.Equal(new[] { -100f, 0f, 100f }, Placed(row).Select(p => p.X));
        // Plays a few frames more to show that nothing left over from the call raises an error
        // later.
        rig.Step(5);
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// The tagged camera is created before the culler, and two frames are played so that the culler
    /// reports itself initialized before a test registers anything. An orthographic size of 5 is
    /// half the view's height, so the view reaches 5 * aspect to each side, which the edge prop's
    /// position relies on.
    /// </summary>
    static (OcclusionCuller culler, Camera cam) Culler(GameRig rig)
    {
        var camGo = GameObject.Create("Main Camera");
        camGo.Tag = "MainCamera";
        var cam = camGo.AddComponent<Camera>();
        cam.OrthographicSize = 5f;
        var culler = GameObject.Create("Culler").AddComponent<OcclusionCuller>();
        rig.Step(2);
        Assert.True(culler.initialized);
        return (culler, cam);
    }

    /// <summary>
    /// The renderer list is filled by hand, so the culling tests don't depend on CacheRenderers.
    /// Both isStatic and the list are set after AddComponent returns, too late for anything the
    /// component does while it is being added; the static case therefore works on an instantiated
    /// copy, which carries these values from the start.
    /// </summary>
    static OcclusionCulledRenderer Prop(string name, float x, bool isStatic = false)
    {
        var go = GameObject.Create(name);
        go.Transform.Position = new Vector3(x, 0, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = new Sprite(name, null, 100, 100, new Vector2(0.5f), 100f);   // one unit square
        var culled = go.AddComponent<OcclusionCulledRenderer>();
        culled.isStatic = isStatic;
        culled.renderers = new Renderer[] { sr };
        return culled;
    }

    [Fact]
    public void The_culler_switches_off_what_leaves_the_view_and_only_works_when_the_camera_moves()
    {
        using var rig = GameRig.Stage();
        var (culler, cam) = Culler(rig);
        var near = Prop("Near", 0);
        // The square reaches 0.5 to the left of its centre, so its near side lies 0.05 inside the
        // view while its centre is outside. A test on the centre alone would hide it.
        var edge = Prop("Edge", 5f * Screen.Aspect + 0.45f);   // its box only just reaches into the view
        var far = Prop("Far", 40);
        culler.Register(near); culler.Register(edge); culler.Register(far);
        // Registering the same prop twice must leave one entry, hence a count of 3 after four
        // calls.
        culler.Register(near);
        Assert.Equal(3, culler.culledRenderers.Count);

        cam.Transform.Position = new Vector3(0, 0, -10);
        rig.Step();
        Assert.Equal(2, culler.visibleCount);
        Assert.True(near.renderers[0].Enabled && edge.renderers[0].Enabled);
        Assert.False(far.renderers[0].Enabled);

        // The counter is read after the camera's move has been handled, so any rise over the next
        // ten frames would come from a camera at rest.
        int checks = culler.ChecksRun;
        rig.Step(10);
        Assert.Equal(checks, culler.ChecksRun);   // a still camera costs nothing

        cam.Transform.Position = new Vector3(40, 0, -10);
        rig.Step();
        Assert.True(far.renderers[0].Enabled);
        Assert.False(near.renderers[0].Enabled);

        // Switching the culler off must show the hidden renderers at once; no frame is played
        // before the check, or else props would stay invisible with nothing left to bring them
        // back.
        culler.Enabled = false;
        Assert.True(near.renderers[0].Enabled && edge.renderers[0].Enabled);

        // a static prop is tested once when made (as a copy of authored data) and never registered
        var stat = EngineObject.Instantiate(Prop("Static", -40, isStatic: true).GameObject).GetComponent<OcclusionCulledRenderer>();
        // The camera still stands at 40, so the copy at -40 is 80 units from the view's centre.
        // Its renderer is already off although no frame has passed and the culler is disabled, so
        // the check belongs to the copy's own creation.
        Assert.DoesNotContain(stat, culler.culledRenderers);
        Assert.False(stat.renderers[0].Enabled);
        // A frame is played after Destroy before the list is read, as the destroyed prop only has
        // to be gone by then.
        EngineObject.Destroy(far.GameObject);
        rig.Step();
        Assert.DoesNotContain(far, culler.culledRenderers);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Renderer_caching_by_scheme()
    {
        using var rig = GameRig.Stage();
        var bare = GameObject.Create("Bare").AddComponent<OcclusionCulledRenderer>();
        bare.scheme = RendererCachingScheme.Self;
        bare.CacheRenderers();
        // Finding no renderer gives an empty array rather than null, so code that loops over the
        // list needs no null check. The log line is matched by its exact wording, so rewording the
        // message means changing it here too.
        Assert.Empty(bare.renderers);
        Assert.Contains(rig.LogLines, l => l.Contains("Bare has DistanceCulledRenderer component with SELF caching scheme but has no renderer component!"));

        var parent = GameObject.Create("Parent");
        var own = parent.AddComponent<SpriteRenderer>();
        var child = GameObject.Create("Child");
        child.Transform.SetParent(parent.Transform, false);
        child.AddComponent<SpriteRenderer>();
        var c = parent.AddComponent<OcclusionCulledRenderer>();
        c.scheme = RendererCachingScheme.Children;
        c.CacheRenderers();
        // The Children scheme counts the object's own renderer as well as the child's: 1 + 1 = 2.
        Assert.Equal(2, c.renderers.Length);
        c.scheme = RendererCachingScheme.Self;
        // Caching again replaces the earlier list instead of adding to it, so only the parent's
        // own renderer remains.
        c.CacheRenderers();
        Assert.Equal(new Renderer[] { own }, c.renderers);
        Assert.False(c.InSidePlanes(default) && bare.InSidePlanes(default));
    }

    [Theory]
    // type, authored fixed size, the image's start size, sprite px -> size after two sprites
    [InlineData(AutoResizeType.FixedHeight, 0f, 200f, 100f, "50,100")]
    [InlineData(AutoResizeType.FixedWith, 0f, 200f, 100f, "200,400")]
    [InlineData(AutoResizeType.FixedWith, 60f, 200f, 100f, "60,120")]
    [InlineData(AutoResizeType.None, 0f, 200f, 100f, "200,100")]
    public void Image_with_text_sizes_itself_to_each_new_sprite(AutoResizeType type, float fixedSize, float w, float h, string expected)
    {
        using var rig = GameRig.Stage();
        var go = GameObject.Create("Card");
        go.AddComponent<RectTransform>().SizeDelta = new Vector2(w, h);
        go.AddComponent<Image>();
        var iwt = go.AddComponent<ImageWithText>();
        iwt.mAutoReize = true;
        iwt.mAutoReizeType = type;
        iwt.mFixedSize = fixedSize;
        var wide = new Sprite("wide", null, 400, 200, new Vector2(0.5f), 100f);
        var tall = new Sprite("tall", null, 100, 200, new Vector2(0.5f), 100f);
        // Traced for FixedWith with no authored size: the width 200 is taken from the rect, the
        // 400x200 sprite gives 200x100, and the 100x200 sprite then gives 200x400. An authored 60
        // wins over the rect and gives 60x30, then 60x120. FixedHeight keeps 100 and gives
        // 200x100, then 50x100.
        iwt.sprite = wide;
        iwt.sprite = tall;   // the fixed side is the first one taken
        var size = go.GetComponent<RectTransform>().SizeDelta;
        Assert.Equal(expected, $"{size.X:0.##},{size.Y:0.##}");
        Assert.Same(tall, iwt.sprite);
        // A size that no sprite here would produce, so any resize caused by setting the same
        // sprite again would be seen.
        go.GetComponent<RectTransform>().SizeDelta = new Vector2(1, 1);
        iwt.sprite = tall;   // the same sprite again does nothing
        Assert.Equal(new Vector2(1, 1), go.GetComponent<RectTransform>().SizeDelta);
    }
}
