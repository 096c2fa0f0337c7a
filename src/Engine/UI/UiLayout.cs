using System.Numerics;

namespace Engine;

/// <summary>Where an element is: its rectangle and the mapping of its space into its root canvas.</summary>
internal static class UiLayout
{
    /// <summary>
    /// Lays out the chain from the root down to t. Returns true when t is a root canvas or lies under one;
    /// then toCanvas maps t's space to the canvas space (origin at the screen centre, y up). Outside a
    /// canvas toCanvas is the world matrix.
    /// </summary>
    public static bool Resolve(Transform t, out Rect rect, out Matrix3x2 toCanvas, out Canvas canvas)
    {
        bool inCanvas = false;
        Rect parentRect = default;
        Matrix3x2 parent = Matrix3x2.Identity;
        canvas = null;
        if (t._parent != null) inCanvas = Resolve(t._parent, out parentRect, out parent, out canvas);
        if (!inCanvas && t.GameObject.GetComponent<Canvas>() is { } c)
        {
            canvas = c;
            rect = Canvas.ReferenceRect;
            toCanvas = Matrix3x2.Identity;
            return true;
        }
        rect = Place(t, parentRect);
        toCanvas = t.LocalMatrix * parent;
        return inCanvas;
    }

    /// <summary>The element's own rectangle against its parent's; objects with no RectTransform are a point.</summary>
    public static Rect Place(Transform t, Rect parentRect)
    {
        var rt = t.GameObject.GetComponent<RectTransform>();
        return rt == null ? default : rt.Apply(parentRect);
    }

    /// <summary>Whether the element and every parent up to its canvas is shown: active, canvas enabled, no zero scale.</summary>
    public static bool IsShown(GameObject go, Canvas canvas, in Matrix3x2 toCanvas)
        => go.ActiveInHierarchy && !go._destroyRequested && canvas.IsActiveAndEnabled && !canvas.IsCollapsed && HasArea(toCanvas) && !HiddenByNestedCanvas(go.Transform, canvas);

    /// <summary>A mapping that squashes space (a zero scale somewhere in the chain) shows nothing.</summary>
    public static bool HasArea(in Matrix3x2 m) => MathF.Abs(m.GetDeterminant()) > 1e-12f;

    static bool HiddenByNestedCanvas(Transform t, Canvas root)
    {
        for (var p = t; p != null && p != root.Transform; p = p._parent)
            if (p.GameObject.GetComponent<Canvas>() is { } c && !c.Enabled) return true;
        return false;
    }
}
