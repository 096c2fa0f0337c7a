/*
 * Checks rectangle layout and the single UI widgets: image, label, rich text, slider, input field,
 * and buttons with click bindings. Tests build a small tree with UiFixture, feed pointer events or
 * keys to the host's world and step it, since input is handled in frames. Expected screen numbers
 * rest on a 1080 x 1920 screen with its centre at (540, 960) and y downward, whereas anchored and
 * local positions have y upward.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests;

public class UiWidgetTests
{
    [Theory]
    // anchorMin, anchorMax, pivot, anchored, sizeDelta inside a 400 x 200 parent centred on screen -> screen rect (left, top, right, bottom)
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 490f, 935f, 590f, 985f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 340f, 860f, 740f, 1060f)]      // stretched over the parent
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -20f, 350f, 870f, 730f, 1050f)]  // stretched with a margin
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10f, -10f, 50f, 20f, 350f, 870f, 400f, 890f)]      // pinned to the top left
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, 0f, 0f, 60f, 30f, 680f, 1030f, 740f, 1060f)]       // pinned to the bottom right
    [InlineData(0f, 0.5f, 1f, 0.5f, 0.5f, 0.5f, 0f, 30f, 0f, 40f, 340f, 910f, 740f, 950f)] // a stretched row
    public void Rect_transform_places_the_element_in_its_parent(
        float minX, float minY, float maxX, float maxY, float px, float py, float ax, float ay, float sx, float sy,
        float left, float top, float right, float bottom)
    {
        using var host = UiFixture.Start();
        // Centred on the screen, the parent spans 340 to 740 across and 860 to 1060 down, and the
        // expected rectangles follow from that.
        var parent = UiFixture.Element(UiFixture.Canvas("C"), "Parent", 0, 0, 400, 200);
        var rt = UiFixture.Element(parent, "Child", 0, 0, 0, 0);
        rt.AnchorMin = new Vector2(minX, minY); rt.AnchorMax = new Vector2(maxX, maxY);
        // The size is the anchors' share of the parent plus SizeDelta: stretched over 400 with -20
        // gives 380, from 350 to 730. With equal anchors the share is 0 and SizeDelta is the whole
        // size.
        rt.Pivot = new Vector2(px, py); rt.AnchoredPosition = new Vector2(ax, ay); rt.SizeDelta = new Vector2(sx, sy);

        var c = rt.ScreenCorners;   // bottom left, top left, top right, bottom right
        // Two opposite corners fix all four edges of the rectangle.
        Assert.Equal(new Vector2(left, bottom), c[0]);
        Assert.Equal(new Vector2(right, top), c[2]);
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position_and_a_resized_parent_keeps_it()
    {
        using var host = UiFixture.Start();
        var parent = UiFixture.Element(UiFixture.Canvas("C"), "Parent", 0, 0, 400, 200);
        var rt = UiFixture.Element(parent, "Child", 0, 0, 10, 10);
        // Both anchors sit in the parent's top right corner, half its size from the centre, so an
        // anchored position of zero means local (200, 100).
        rt.AnchorMin = rt.AnchorMax = new Vector2(1, 1);
        Assert.Equal(new Vector3(200, 100, 0), rt.Transform.LocalPosition);

        rt.Transform.LocalPosition = new Vector3(150, 60, 0);
        // The offset is taken from the anchor: 150 - 200 = -50 and 60 - 100 = -40.
        Assert.Equal(new Vector2(-50, -40), rt.AnchoredPosition);

        // The anchor moves from x 200 to x 300 and the anchored -50 stays, so the local x becomes
        // 250. The height is unchanged and so is y.
        parent.SizeDelta = new Vector2(600, 200);
        host.Step();   // the frame's layout follows the parent
        Assert.Equal(new Vector3(250, 60, 0), rt.Transform.LocalPosition);
        // 540 + 250 = 790 across, and 960 - 60 = 900 down.
        Assert.Equal(new Vector2(790, 900), host.ScreenCentreOf(rt.GameObject));
    }

    [Fact]
    public void Native_size_and_preserved_aspect_follow_the_sprite()
    {
        using var host = UiFixture.Start();
        var image = UiFixture.Panel(UiFixture.Canvas("C"), "Pic", 0, 0, 10, 10);
        image.Sprite = new Sprite("wide", null, 300, 100, new Vector2(0.5f, 0.5f));
        image.SetNativeSize();
        Assert.Equal(new Vector2(300, 100), image.RectTransform.Size);

        // A square box for a 3 to 1 sprite: keeping the aspect leaves a 300 x 100 picture in the
        // middle of it, from 910 to 1010 down.
        image.RectTransform.SizeDelta = new Vector2(300, 300);
        image.PreserveAspect = true;
        // The image is the only thing drawn, so its command is the first. Its transform takes
        // points in sprite pixels to the screen, which the two corners below confirm.
        ref var c = ref host.World.GetSystem<RenderSystem>().Build()[0];
        Assert.Equal(new Vector2(390, 910), Vector2.Transform(new Vector2(0, 0), c.Transform));       // the sprite's top left
        Assert.Equal(new Vector2(690, 1010), Vector2.Transform(new Vector2(300, 100), c.Transform));
    }

    [Theory]
    [InlineData("hello world", 60f, true, "hello|world")]        // 10 px a character at size 20
    [InlineData("hello world", 110f, true, "hello world")]
    [InlineData("hello world", 60f, false, "hello world")]
    [InlineData("abcdefghij", 40f, true, "abcd|efgh|ij")]        // no space: broken inside the word
    [InlineData("one\ntwo  three", 90f, true, "one|two|three")]
    [InlineData("", 100f, true, "")]
    public void Labels_wrap_to_their_width(string text, float width, bool wrap, string expected)
    {
        var lines = new List<TextLine>();
        // Text of exactly the given width still fits: 11 characters take 110. In the row of width
        // 90, "two  three" would need 100, so it breaks and both spaces at the break are dropped.
        TextLayout.Wrap(text, 20f, width, wrap, lines);
        Assert.Equal(expected, string.Join("|", lines.Select(l => l.Text)));
    }

    [Theory]
    // "Read <link="terms">our terms</link> or <link="privacy">privacy</link>": 20 px a character at size 40, one line
    [InlineData(0, -1)]    // "R"
    [InlineData(5, 0)]     // "o" of "our"
    [InlineData(13, 0)]    // last "s" of "terms"
    [InlineData(14, -1)]   // the space after
    [InlineData(18, 1)]    // "p" of "privacy"
    [InlineData(40, -1)]   // past the end of the line
    public void Rich_text_finds_the_link_under_a_screen_point(int character, int expected)
    {
        using var host = UiFixture.Start();
        var rt = UiFixture.Element(UiFixture.Canvas("C"), "Legal", 0, 0, 1000, 100);
        var label = rt.GameObject.AddComponent<RichTextLabel>();
        label.FontSize = 40;
        label.Alignment = TextAlign.Left;
        // One id is in quotes and the other is not; both must be read alike, and the tags must not
        // appear in the shown text.
        label.Text = "Read <link=\"terms\">our terms</link> or <link=privacy>privacy</link>";
        Assert.Equal("Read our terms or privacy", label.ShownText);
        Assert.Equal(new[] { "terms", "privacy" }, label.Links.Select(l => l.Id));

        // Aims at the middle of a character: number 5 is at 40 + 100 + 10 = 150. Characters are
        // counted in the shown text, without tags.
        var point = new Vector2(40 + character * 20 + 10, 960);   // the rect starts at x 40
        Assert.Equal(expected, label.FindLinkAt(point));
        // The same point is asked again on the hidden label, so a link that was found before must
        // now give -1.
        rt.GameObject.SetActive(false);
        Assert.Equal(-1, label.FindLinkAt(point));
    }

    [Fact]
    public void Slider_follows_press_and_drag_within_its_range()
    {
        using var host = UiFixture.Start();
        var canvas = UiFixture.Canvas("C");
        var rt = UiFixture.Element(canvas, "Volume", 0, 0, 400, 40);
        rt.GameObject.AddComponent<Image>();
        var fill = UiFixture.Element(rt, "Fill", 0, 0, 0, 0);
        // The fill shows the value through its right anchor, which runs from 0 to 1 over the
        // slider's range.
        fill.AnchorMax = new Vector2(1, 1); fill.AnchorMin = Vector2.Zero;
        rt.GameObject.SetActive(false);     // set up before it wakes, as scene data is, in any order
        var slider = rt.GameObject.AddComponent<Slider>();
        slider.Value = 15; slider.MinValue = 10; slider.MaxValue = 20; slider.FillRect = fill;
        rt.GameObject.SetActive(true);
        // The value was given before its range, and must come through waking unchanged.
        Assert.Equal(15f, slider.Value);
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);

        // The slider spans x 340 to 740, so 440 is a quarter along: 10 + 0.25 * 10 = 12.5.
        host.World.Input.Push(new PointerEvent(PointerEventKind.Down, new Vector2(440, 960)));   // a quarter in
        // This point is past the right end and also below the slider, yet a drag that began on it
        // keeps its hold and stops at the maximum.
        host.World.Input.Push(new PointerEvent(PointerEventKind.Move, new Vector2(1000, 990)));  // dragged past the end
        host.World.Input.Push(new PointerEvent(PointerEventKind.Up, new Vector2(1000, 990)));    // all within one frame
        host.Step();
        // One report for the press and one for the drag, although both came in the same frame; the
        // release adds none.
        Assert.Equal(new[] { 12.5f, 20f }, heard);
        Assert.Equal(1f, fill.AnchorMax.X);

        // x 340 is the left end and would set the value to 10 if the slider still followed the
        // pointer.
        host.World.Input.Push(new PointerEvent(PointerEventKind.Move, new Vector2(340, 960)));   // no longer held
        host.Step();
        Assert.Equal(20f, slider.Value);
        // Setting the value in code is held to the range as well: 5 becomes the minimum 10, and
        // the fill shrinks to nothing.
        slider.Value = 5;
        Assert.Equal(10f, slider.Value);
        Assert.Equal(0f, fill.AnchorMax.X);
    }

    [Theory]
    [InlineData(InputContentType.Standard, "ab1", "Hello", "Helloab1")]
    [InlineData(InputContentType.IntegerNumber, "-1x2-3", "", "-123")]
    [InlineData(InputContentType.IntegerNumber, "12<-", "", "12")]        // "<" stands for Home: no digit or sign before a minus
    [InlineData(InputContentType.Standard, "abc<<\b", "", "bc")]          // "\b" is Backspace: the caret is after "a"
    [InlineData(InputContentType.Standard, "abcd\u001b", "xy", "xy")]     // Escape puts the old text back
    public void Input_field_takes_keys_while_focused(InputContentType type, string keys, string start, string expected)
    {
        using var host = UiFixture.Start();
        var rt = UiFixture.Element(UiFixture.Canvas("C"), "Name", 0, 0, 400, 60);
        rt.GameObject.AddComponent<Image>();
        var shown = UiFixture.Element(rt, "Text", 0, 0, 400, 60).GameObject.AddComponent<Label>();
        // The label covers the whole field, so it is taken out of hit testing and the tap lands on
        // the field's image.
        shown.RaycastTarget = false;
        var field = rt.GameObject.AddComponent<InputField>();
        field.ContentType = type;
        field.TextComponent = shown;
        field.Text = start;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);

        // These keys come before the field has focus and must be lost; any that were kept would
        // show up in the expected text.
        foreach (char k in "typed before focus") host.World.Keyboard.PushText(k);
        host.Tap("C/Name");
        Assert.True(field.IsFocused);
        foreach (char k in keys)
        {
            // Each "<" is sent as the Left key, one caret step. In "12<-" the caret ends between 1
            // and 2, where a minus is not accepted; in "abc<<\b" it ends after "a", so Backspace
            // removes that letter.
            if (k == '<') host.World.Keyboard.PushKey(TextKey.Left);
            else if (k == '\b') host.World.Keyboard.PushKey(TextKey.Backspace);
            else if (k == '\u001b') host.World.Keyboard.PushKey(TextKey.Escape);
            else host.World.Keyboard.PushText(k);
        }
        // All the queued keys are worked off in this one frame, in the order they were pushed.
        host.Step();
        Assert.Equal(expected, field.Text);
        Assert.Equal(expected, shown.Text);

        host.TapAt(new Vector2(10, 10));   // a press elsewhere ends editing
        Assert.False(field.IsFocused);
        // Editing ends with one report that carries the final text; in the Escape row that is the
        // text from before the typing.
        Assert.Equal(new[] { expected }, ended);
    }

    [Fact]
    public void Input_field_submits_on_enter()
    {
        using var host = UiFixture.Start();
        var rt = UiFixture.Element(UiFixture.Canvas("C"), "Name", 0, 0, 400, 60);
        rt.GameObject.AddComponent<Image>();
        var field = rt.GameObject.AddComponent<InputField>();
        var submitted = new List<string>();
        field.OnSubmit.AddListener(submitted.Add);
        host.Tap("C/Name");
        host.World.Keyboard.PushText('7');
        host.World.Keyboard.PushKey(TextKey.Enter);
        // Pushed in the same frame but after Enter, so it must not find its way into the submitted
        // text.
        host.World.Keyboard.PushText('8');
        host.Step();
        Assert.Equal(new[] { "7" }, submitted);
        Assert.False(field.IsFocused);
    }

    /// <summary>
    /// The click bindings of two tests look this component up by its type name. Add is private and
    /// still callable, and Fail shows what happens when a bound method throws.
    /// </summary>
    public sealed class Counter : Component
    {
        public readonly List<string> Calls = new();
        void Add(int n) => Calls.Add("add " + n);
        public void Reset() => Calls.Add("reset");
        public void Fail() => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// The first two rows work, with and without an argument. The others fail in turn on the
    /// object, the component, the method, an argument that is no number, and an exception inside
    /// the method.
    /// </summary>
    [Theory]
    [InlineData("Logic", "Counter", "Add", "3", "add 3", false)]
    [InlineData("Logic", "Counter", "Reset", null, "reset", false)]
    [InlineData("Missing", "Counter", "Reset", null, "", true)]
    [InlineData("Logic", "Button", "Reset", null, "", true)]
    [InlineData("Logic", "Counter", "Nope", null, "", true)]
    [InlineData("Logic", "Counter", "Add", "three", "", true)]
    [InlineData("Logic", "Counter", "Fail", null, "", true)]
    public void Click_bindings_call_methods_by_name_and_log_what_goes_wrong(string target, string type, string method, string arg, string expected, bool logged)
    {
        using var host = UiFixture.Start();
        var counter = GameObject.Create("Logic").AddComponent<Counter>();
        var clicks = new List<string>();
        var button = UiFixture.Button(UiFixture.Canvas("C"), "Go", 0, 0, 100, 100, clicks);
        button.ClickBindings.Add(new ClickBinding { Target = target, Component = type, Method = method, Argument = arg });
        var errors = new List<string>();
        // Gathers errors only, so a mere warning would not satisfy the rows that expect something
        // to be logged.
        void OnLog(LogLevel level, string message) { if (level == LogLevel.Error) errors.Add(message); }
        Log.Written += OnLog;
        // The handler is removed even if the tap throws, as it would otherwise go on hearing later
        // tests.
        try { host.Tap("C/Go"); }
        finally { Log.Written -= OnLog; }

        Assert.Equal(expected, string.Join(",", counter.Calls));
        Assert.Equal(new[] { "Go" }, clicks);                 // code listeners run whatever the bindings do
        Assert.Equal(logged, errors.Count > 0);
        // The message has to name the button's path, so that a broken binding can be found in the
        // scene.
        if (logged) Assert.Contains("C/Go", errors[0]);
    }

    [Fact]
    public void A_cloned_template_binds_to_its_own_objects()
    {
        using var host = UiFixture.Start();
        var canvas = UiFixture.Canvas("C");
        var template = new GameObject("Popup");
        template.AddComponent<RectTransform>();
        var logic = new GameObject("Logic");
        logic.Transform.SetParent(template.Transform, false);
        logic.AddComponent<Counter>();
        var close = new GameObject("Close");
        close.Transform.SetParent(template.Transform, false);
        close.AddComponent<RectTransform>();
        close.AddComponent<Image>();
        // The path names the template's root, but the copy is called "Popup(Clone)". The binding
        // must therefore be followed within the copy and not by searching the scene for that name.
        close.AddComponent<Button>().ClickBindings.Add(new ClickBinding { Target = "/Popup/Logic", Component = "Counter", Method = "Reset" });

        var popup = EngineObject.Instantiate(template, canvas.Transform);
        host.Step();
        host.Tap("C/Popup(Clone)/Close");
        Assert.Equal(new[] { "reset" }, popup.Transform.Find("Logic").GameObject.GetComponent<Counter>().Calls);
        // The template's own counter stays empty, which shows that the click did not reach back to
        // the objects it was copied from.
        Assert.Empty(logic.GetComponent<Counter>().Calls);
    }
}
