using System.Numerics;

namespace Engine;

/// <summary>
/// Runs the UI: at the start of each frame it turns the frame's pointer events into presses, drags and
/// clicks (a click is a press and a release on the same element) and feeds typed keys to the focused
/// input field; when the frame is drawn it paints the canvases over the world.
/// A tap goes to the topmost shown raycast target under it, then up its parents to the first component
/// that handles it; a raycast target with no handler (a panel) swallows the tap.
/// </summary>
public sealed class UiSystem : EngineSystem, IScreenLocator
{
    readonly List<Canvas> _canvases = new();
    readonly List<UiElement> _elements = new(128);
    readonly DrawContext _context = new(null, Matrix3x2.Identity);
    int _pass;
    Component _downTarget, _clickTarget, _dragTarget;
    Vector2 _pressPosition;

    /// <summary>The input field that has the keyboard, if any.</summary>
    public InputField Focused { get; internal set; }

    internal void Add(Canvas c) => _canvases.Add(c);

    // ---- input ----

    protected internal override void ProcessInput()
    {
        // Keys first: what was typed before a press in the same frame belongs to the field focused before it.
        var keys = World.Keyboard.FrameInput;
        for (int i = 0; i < keys.Count && Focused is not null; i++)
        {
            var field = Focused;
            var key = keys[i];
            Call(field, () => field.Type(key));
        }
        var events = World.Input.FrameEvents;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case PointerEventKind.Down: Down(e.Position); break;
                case PointerEventKind.Up: Up(e.Position); break;
                // Only between this system's own down and up: a frame may carry a whole press, move and release.
                default: if (_dragTarget is IDragHandler d && !_dragTarget._destroyed) Call(_dragTarget, () => d.OnDrag(new PointerData(e.Position, _pressPosition))); break;
            }
        }
    }

    void Down(Vector2 p)
    {
        var hit = HitTest(p);
        _pressPosition = p;
        _clickTarget = Handler<IPointerClickHandler>(hit);
        _downTarget = Handler<IPointerDownHandler>(hit);
        _dragTarget = Handler<IDragHandler>(hit);
        if (Focused is not null && !ReferenceEquals(Focused, _clickTarget))
        {
            var field = Focused;
            Call(field, () => field.EndEdit());
        }
        if (_downTarget is IPointerDownHandler h) Call(_downTarget, () => h.OnPointerDown(new PointerData(p, p)));
    }

    void Up(Vector2 p)
    {
        var data = new PointerData(p, _pressPosition);
        if (_downTarget is IPointerUpHandler up && !_downTarget._destroyed) Call(_downTarget, () => up.OnPointerUp(data));
        var pressed = _clickTarget;
        _downTarget = _clickTarget = _dragTarget = null;
        if (pressed is null || pressed._destroyed) return;
        var released = Handler<IPointerClickHandler>(HitTest(p));
        if (ReferenceEquals(released, pressed)) Call(pressed, () => ((IPointerClickHandler)pressed).OnPointerClick(data));
    }

    static void Call(Component c, Action a)
    {
        try { a(); } catch (Exception e) { World.Report(c, "Pointer handler", e); }
    }

    /// <summary>The topmost shown raycast target under a screen point, or null.</summary>
    public Graphic HitTest(Vector2 screenPoint)
    {
        Collect();
        for (int i = _elements.Count - 1; i >= 0; i--)
        {
            var e = _elements[i];
            if (e.Graphic is null || !e.Graphic.RaycastTarget) continue;
            if (!Matrix3x2.Invert(e.ToScreen, out var inv)) continue;
            if (e.Graphic.HitTest(Vector2.Transform(screenPoint, inv), e.Rect)) return e.Graphic;
        }
        return null;
    }

    /// <summary>The first enabled component handling T on the hit element or up its parents.</summary>
    static Component Handler<T>(Graphic hit) where T : class
    {
        if (hit is null) return null;
        for (var t = hit.Transform; t != null; t = t._parent)
        {
            foreach (var c in t.GameObject._components)
                if (c is T && !c._destroyed && c._enabled) return c;
        }
        return null;
    }

    // ---- where things are ----

    /// <summary>The screen point at the centre of a UI element's rectangle, or null when it is not under a canvas.</summary>
    public Vector2? ScreenCentreOf(GameObject go)
    {
        if (go is null || !UiLayout.Resolve(go.Transform, out var rect, out var toCanvas, out _)) return null;
        return Vector2.Transform(rect.Center, toCanvas * Canvas.CanvasToScreen);
    }

    /// <summary>Whether the element is shown now: active, its canvas on, nothing in its chain scaled to zero.</summary>
    public static bool IsShown(GameObject go)
        => go is not null && UiLayout.Resolve(go.Transform, out _, out var m, out var canvas) && UiLayout.IsShown(go, canvas, m);

    // ---- drawing ----

    /// <summary>Adds the canvases' commands, by sort order, after the world.</summary>
    public void Draw(DrawList list)
    {
        Collect();
        DrawCollected(list);
    }

    /// <summary>
    /// Lays out the canvases and marks the world renderers that sit inside one: the canvas pass draws those
    /// (in place among the UI), so the camera passes leave them out.
    /// </summary>
    internal void PrepareFrame() => Collect();

    internal bool DrawsInCanvas(Renderer r) => r._canvasPass == _pass;

    internal void DrawCollected(DrawList list)
    {
        _context.List = list;
        _context.Mask = MaskInteraction.None;
        Canvas current = null;
        for (int i = 0; i < _elements.Count; i++)
        {
            var e = _elements[i];
            if (!ReferenceEquals(e.Canvas, current))
            {
                current = e.Canvas;
                Matrix3x2.Invert(current.Transform.WorldMatrix, out var inv);
                _context.WorldToScreen = inv * Canvas.CanvasToScreen;
            }
            if (e.Renderer is { } r)
            {
                _context.Mask = r.MaskInteraction;
                try { r.Draw(_context); } catch (Exception ex) { World.Report(r, "Draw", ex); }
                _context.Mask = MaskInteraction.None;
                r.IsVisible = true;
                continue;
            }
            try { e.Graphic.OnDraw(_context, e.ToScreen, e.Rect); }
            catch (Exception ex) { World.Report(e.Graphic, "Draw", ex); }
        }
    }

    // ---- the walk over the canvases ----

    /// <summary>Lays out every shown canvas and lists its graphics in painting order.</summary>
    void Collect()
    {
        _elements.Clear();
        _pass++;
        _canvases.RemoveAll(static c => c._destroyed);
        SortCanvases();
        for (int i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            if (!c._gameObject.ActiveInHierarchy || !c.IsRoot) continue;
            if (!c.Enabled || c.IsCollapsed || c._gameObject._destroyRequested) Hide(c.Transform);
            else Walk(c, c.Transform, Matrix3x2.Identity, Canvas.ReferenceRect, root: true);
        }
    }

    void Walk(Canvas canvas, Transform t, in Matrix3x2 parent, Rect parentRect, bool root)
    {
        var go = t.GameObject;
        if (!go._activeSelf || go._destroyed || go._destroyRequested) return;
        Rect rect;
        Matrix3x2 m;
        if (root) { rect = parentRect; m = parent; }
        else
        {
            if (go.GetComponent<Canvas>() is { Enabled: false }) { Hide(t); return; }
            rect = UiLayout.Place(t, parentRect);
            m = t.LocalMatrix * parent;
            if (!UiLayout.HasArea(m)) { Hide(t); return; }
        }
        var toScreen = m * Canvas.CanvasToScreen;
        var components = go._components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c._enabled || c._destroyed) continue;
            if (c is Graphic g) _elements.Add(new UiElement(canvas, g, null, toScreen, rect));
            else if (c is Renderer r) { r._canvasPass = _pass; _elements.Add(new UiElement(canvas, null, r, toScreen, rect)); }
        }
        var children = t._children;
        for (int i = 0; i < children.Count; i++) Walk(canvas, children[i], m, rect, root: false);
    }

    // Renderers in a hidden part of a canvas are still the canvas's: no camera may draw them either.
    void Hide(Transform t)
    {
        var go = t.GameObject;
        if (!go._activeSelf) return;
        foreach (var c in go._components) if (c is Renderer r) r._canvasPass = _pass;
        foreach (var child in t._children) Hide(child);
    }

    void SortCanvases() => StableSort.Sort(_canvases, static (a, b) => a.SortOrder > b.SortOrder || (a.SortOrder == b.SortOrder && a._order > b._order));

    /// <summary>Lays the canvases out once the frame's steps are done, so transforms read right until the next frame.</summary>
    protected internal override void EndOfFrame() => Collect();

    protected internal override void SceneUnloading(Scene scene)
    {
        _downTarget = _clickTarget = _dragTarget = null;
        if (Focused is not null && Focused._gameObject?._scene == scene) Focused = null;
    }

    /// <summary>One thing the canvas pass paints: a UI graphic, or a world renderer placed inside the canvas.</summary>
    readonly record struct UiElement(Canvas Canvas, Graphic Graphic, Renderer Renderer, Matrix3x2 ToScreen, Rect Rect);
}
