/*
 * Starts a host with one empty scene and builds canvases, elements, images and buttons in it for
 * the UI tests. The builders stack: a button is a panel with a Button added, and a panel is an
 * element with an Image added.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests;

/// <summary>Builds small UI trees in an empty running scene.</summary>
internal static class UiFixture
{
    public static HeadlessHost Start()
    {
        var host = new HeadlessHost(new WorldOptions { BuildList = new BuildList().Add("Empty", _ => { }), Seed = 7 });
        host.Start();
        return host;
    }

    public static Canvas Canvas(string name, int sortOrder = 0)
    {
        var c = GameObject.Create(name).AddComponent<Canvas>();
        c.SortOrder = sortOrder;
        return c;
    }

    /// <summary>An element anchored at its parent's centre, at a canvas position, of a size.</summary>
    public static RectTransform Element(Component parent, string name, float x, float y, float w, float h)
    {
        var go = GameObject.Create(name);
        // Passing false keeps the local values instead of the world place, so the parent's offset
        // does not leak into the child.
        go.Transform.SetParent(parent.Transform, false);
        var rt = go.AddComponent<RectTransform>();
        // Measured from the parent's centre with y pointing up, while screen points count y
        // downward.
        rt.AnchoredPosition = new Vector2(x, y);
        rt.SizeDelta = new Vector2(w, h);
        return rt;
    }

    public static Image Panel(Component parent, string name, float x, float y, float w, float h)
        => Element(parent, name, x, y, w, h).GameObject.AddComponent<Image>();

    public static Button Button(Component parent, string name, float x, float y, float w, float h, List<string> clicks)
    {
        var image = Panel(parent, name, x, y, w, h);
        var b = image.GameObject.AddComponent<Button>();
        // The caller's list is shared by all its buttons, so it shows which were clicked and in
        // what order.
        b.OnClick.AddListener(() => clicks.Add(name));
        return b;
    }
}
