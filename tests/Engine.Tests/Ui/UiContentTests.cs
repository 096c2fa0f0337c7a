/*
 * Loads a menu scene from JSON on disk and checks that its layout and its click bindings work
 * without any code wiring. The test writes a build list and the scene into a temporary folder,
 * starts a host on it, measures two elements and taps the button's caption. The bindings name
 * methods of UiBindingProbe, which notes each call in a static list for the test to compare.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests;

/// <summary>Counts the calls a scene's click bindings make.</summary>
public sealed class UiBindingProbe : Component
{
    /// <summary>
    /// Static because the scene loader creates the component, so the test holds no instance; the
    /// test clears it before tapping.
    /// </summary>
    public static readonly List<string> Calls = new();
    /// <summary>
    /// Private, yet a binding finds it by name, and the argument text "2" arrives as an int.
    /// </summary>
    void Add(int n) => Calls.Add("add " + n);
    public void Close() => Calls.Add("close");
}

public class UiContentTests
{
    const string Scene = """
    { "objects": [
      { "name": "Logic", "components": ["UiBindingProbe"] },
      { "name": "Canvas", "components": [ { "type": "Canvas", "sortOrder": 2 } ], "children": [
        { "name": "Panel", "components": [
            { "type": "RectTransform", "anchorMin": [0, 0], "anchorMax": [1, 0], "pivot": [0.5, 0], "sizeDelta": [0, 300] },
            { "type": "Image", "color": "#202040" } ],
          "children": [
            { "name": "Add", "components": [
                { "type": "RectTransform", "anchoredPosition": [-200, 0], "sizeDelta": [240, 120] },
                "Image",
                { "type": "Button", "clickBindings": [
                    { "target": "/Logic", "component": "UiBindingProbe", "method": "Add", "argument": "2" },
                    { "target": "/Logic", "component": "UiBindingProbe", "method": "Close" } ] } ],
              "children": [
                { "name": "Caption", "components": [
                    { "type": "RectTransform", "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] },
                    { "type": "Label", "text": "Add two", "fontSize": 40, "alignment": "Center" } ] } ] } ] } ] }
    ] }
    """;

    [Fact]
    public void A_scene_from_content_lays_out_and_its_click_bindings_run()
    {
        // A new name for each run keeps the folder apart from other runs at the same time.
        var root = Path.Combine(Path.GetTempPath(), "ui-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "scenes"));
        File.WriteAllText(Path.Combine(root, "scenes", "buildlist.json"), """["Menu"]""");
        File.WriteAllText(Path.Combine(root, "scenes", "Menu.json"), Scene);
        try
        {
            var content = new ContentLoader(root);
            // Declared inside the try block, so the host is disposed before the finally deletes
            // the folder it reads from.
            using var host = new HeadlessHost(new WorldOptions { Content = content, BuildList = content.ReadBuildList() });
            host.Start();
            UiBindingProbe.Calls.Clear();

            // The panel is a strip along the bottom: 300 high, its centre 150 above the bottom edge.
            Assert.Equal(new Vector2(540, 1770), host.ScreenCentreOf(host.Find("Canvas/Panel")));
            // The button is 200 left of the panel's centre, 540 - 200 = 340, and at the same
            // height.
            Assert.Equal(new Vector2(340, 1770), host.ScreenCentreOf(host.Find("Canvas/Panel/Add")));
            // The tap lands on the label, and the click goes to the button above it in the tree,
            // whose two bindings run in the order listed.
            host.Tap("Canvas/Panel/Add/Caption");
            Assert.Equal(new[] { "add 2", "close" }, UiBindingProbe.Calls);
        }
        finally { Directory.Delete(root, true); }
    }
}
