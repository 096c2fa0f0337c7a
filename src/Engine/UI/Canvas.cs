using System.Numerics;

namespace Engine;

/// <summary>
/// A screen-space surface for UI over the 1080 x 1920 reference. Its space has the origin at the screen
/// centre, y up, one unit per reference pixel; the canvas object's own position is not used. Canvases
/// paint over the world in order of <see cref="SortOrder"/> (lowest first, then creation order); a canvas
/// under another canvas paints as part of it, and switching it off hides its part. World renderers
/// (sprites, skeletons) placed under a canvas are painted by it, in hierarchy order among the UI, with
/// their transforms read in canvas units.
/// </summary>
public sealed class Canvas : Component, IWorldAware
{
    [Authored] public int SortOrder { get; set; }

    /// <summary>The canvas rectangle in its own space.</summary>
    public static Rect ReferenceRect => new(-Screen.Width * 0.5f, -Screen.Height * 0.5f, Screen.Width, Screen.Height);

    /// <summary>Canvas space (origin at the centre, y up) to screen pixels (origin top left, y down).</summary>
    public static Matrix3x2 CanvasToScreen => new(1, 0, 0, -1, Screen.Width * 0.5f, Screen.Height * 0.5f);

    public static Vector2 ToScreen(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, CanvasToScreen);
    public static Vector2 ToCanvas(Vector2 screenPoint) => new(screenPoint.X - Screen.Width * 0.5f, Screen.Height * 0.5f - screenPoint.Y);

    /// <summary>True when no canvas above this one holds it (only root canvases paint on their own).</summary>
    public bool IsRoot
    {
        get
        {
            for (var p = Transform._parent; p != null; p = p._parent)
                if (p.GameObject.GetComponent<Canvas>() != null) return false;
            return true;
        }
    }

    /// <summary>A canvas scaled to nothing (itself or through a parent) shows nothing.</summary>
    internal bool IsCollapsed => !UiLayout.HasArea(Transform.WorldMatrix);

    void IWorldAware.EnteredWorld(World world) => world.GetSystem<UiSystem>().Add(this);
}
