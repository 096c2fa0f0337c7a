/*
 * Checks which element receives a pointer when canvases and elements overlap, and what counts as a
 * click. Build lays out one screen of separate cases, each in its own area, over a full-screen
 * button named Base. Later siblings lie over earlier ones, so the order of the calls in Build
 * decides what covers what. Tests then tap an element's centre by path and compare the shared list
 * of clicked names, which need not hold the name that was aimed at.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests;

public class UiHitTests
{
    // One screen of overlapping canvases and elements; every button notes its name when clicked.
    static (HeadlessHost Host, List<string> Clicks) Build()
    {
        var host = UiFixture.Start();
        var clicks = new List<string>();
        var top = UiFixture.Canvas("Top", sortOrder: 1);       // made first, yet painted over Main
        var main = UiFixture.Canvas("Main");
        var off = UiFixture.Canvas("Off", sortOrder: 2);

        // Fills the screen and is made first, so it lies under everything else on Main; a tap that
        // nothing above it takes shows up as "Base" instead of vanishing.
        UiFixture.Button(main, "Base", 0, 0, 1080, 1920, clicks);

        UiFixture.Button(main, "Behind", -300, 600, 200, 200, clicks);
        // Made after the button and larger than it, so it covers the button completely.
        UiFixture.Panel(main, "Panel", -300, 600, 400, 400);

        UiFixture.Button(main, "UnderGhost", 300, 600, 200, 200, clicks);
        UiFixture.Panel(main, "Ghost", 300, 600, 400, 400).RaycastTarget = false;

        UiFixture.Button(main, "Shown", -300, 0, 200, 200, clicks);
        UiFixture.Panel(main, "HiddenPanel", -300, 0, 400, 400).GameObject.SetActive(false);

        var shrunk = UiFixture.Element(main, "Shrunk", 300, 0, 400, 400);
        // The button inside keeps its own scale of 1; only the parent's zero makes it vanish.
        shrunk.Transform.LocalScale = Vector3.Zero;
        UiFixture.Button(shrunk, "Inner", 0, 0, 200, 200, clicks);

        UiFixture.Button(main, "Flat", 300, -300, 200, 200, clicks).Transform.LocalScale = new Vector3(0, 1, 1);

        // It still stops the tap: the expected result is no click at all, not "Base".
        UiFixture.Button(main, "Locked", -300, -600, 200, 200, clicks).Interactable = false;

        UiFixture.Button(main, "Labelled", 300, -600, 300, 100, clicks);
        var caption = UiFixture.Element(host.Find("Main/Labelled").GetComponent<RectTransform>(), "Caption", 0, 0, 300, 100);
        caption.GameObject.AddComponent<Label>().Text = "Go";

        UiFixture.Button(main, "Covered", 0, -850, 200, 100, clicks);
        UiFixture.Button(top, "Cover", 0, -850, 200, 100, clicks);

        UiFixture.Button(main, "Uncovered", 0, 850, 200, 100, clicks);
        UiFixture.Button(off, "OffButton", 0, 850, 200, 100, clicks);
        // With sort order 2 this canvas would cover "Uncovered" if it were still on.
        off.Enabled = false;

        host.Step();
        return (host, clicks);
    }

    [Theory]
    [InlineData("Main/Behind", "")]                // under a panel: the panel takes the tap
    [InlineData("Main/UnderGhost", "UnderGhost")] // a picture that is no raycast target lets it through
    [InlineData("Main/Shown", "Shown")]           // a hidden panel blocks nothing
    [InlineData("Main/Shrunk/Inner", "Base")]      // a parent at scale zero: never hit
    [InlineData("Main/Flat", "Base")]              // flattened on one axis: never hit
    [InlineData("Main/Locked", "")]                // not interactable: caught, nothing happens
    [InlineData("Main/Labelled/Caption", "Labelled")] // a label inside a button clicks the button
    [InlineData("Main/Covered", "Cover")]          // the canvas of higher sort order is on top
    [InlineData("Main/Uncovered", "Uncovered")]    // a switched-off canvas is not hit
    public void A_tap_goes_to_the_topmost_shown_interactable_element(string path, string expected)
    {
        var (host, clicks) = Build();
        using (host)
        {
            // The path only gives the point to press, the centre of that element; whatever lies on
            // top there gets the tap.
            host.Tap(path);
            // Joining the names also catches a second button being clicked by the same tap, and an
            // empty text means that no button was.
            Assert.Equal(expected, string.Join(",", clicks));
        }
    }

    [Fact]
    public void Press_and_release_on_different_elements_is_no_click()
    {
        var (host, clicks) = Build();
        using (host)
        {
            var from = host.ScreenCentreOf(host.Find("Main/Shown"));
            var to = host.ScreenCentreOf(host.Find("Main/UnderGhost"));
            host.World.Input.Push(new PointerEvent(PointerEventKind.Down, from));
            // A frame between press and release lets the pressed state and its darker tint be
            // seen.
            host.Step();
            Assert.True(host.Find("Main/Shown").GetComponent<Button>().IsPressed);
            Assert.Equal(new Color(0.78f, 0.78f, 0.78f, 1f), host.Find("Main/Shown").GetComponent<Image>().DrawColor);
            host.World.Input.Push(new PointerEvent(PointerEventKind.Up, to));
            // Released over another button: neither the pressed one nor the one beneath the
            // pointer may count a click, and the tint goes back to white.
            host.Step();
            Assert.Empty(clicks);
            Assert.Equal(Color.White, host.Find("Main/Shown").GetComponent<Image>().DrawColor);
        }
    }

    [Fact]
    public void A_click_handler_that_hides_its_panel_lets_the_next_tap_through()
    {
        var (host, clicks) = Build();
        using (host)
        {
            // The panel was a plain image that swallowed taps. With a button it reacts to the
            // first one by hiding, without adding to the list.
            host.Find("Main/Panel").AddComponent<Button>().OnClick.AddListener(() => host.Find("Main/Panel").SetActive(false));
            host.Tap("Main/Behind");
            Assert.Empty(clicks);
            // The same point again: the panel is now inactive, so the button beneath it is
            // reached.
            host.Tap("Main/Behind");
            Assert.Equal(new[] { "Behind" }, clicks);
        }
    }

    [Fact]
    public void Screen_centre_follows_anchors_and_is_null_outside_a_canvas()
    {
        var (host, _) = Build();
        using (host)
        {
            // The centre of the 1080 x 1920 screen is (540, 960), so an element at (-300, 600) is
            // at 540 - 300 = 240 and 960 - 600 = 360.
            Assert.Equal(new Vector2(240, 360), host.ScreenCentreOf(host.Find("Main/Behind")));
            var loose = GameObject.Create("Loose");
            // The locator answers null for an object under no canvas, while Tap turns the same
            // case into an exception.
            Assert.Null(host.World.FindSystem<IScreenLocator>().ScreenCentreOf(loose));
            Assert.Throws<InvalidOperationException>(() => host.Tap("Loose"));
        }
    }
}
