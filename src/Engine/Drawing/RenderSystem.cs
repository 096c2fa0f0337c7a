using System.Numerics;

namespace Engine;

/// <summary>
/// Builds the frame's <see cref="DrawList"/>: for each enabled camera by depth, its sprite masks, then the
/// renderers it sees ordered by sorting layer, sorting order and creation; then the UI canvases by sort
/// order (with the renderers placed inside them). The host calls <see cref="Build"/> once per painted frame; in steady state it allocates nothing.
/// </summary>
public sealed class RenderSystem : EngineSystem
{
    readonly List<Camera> _cameras = new();
    readonly List<Renderer> _renderers = new(512);
    readonly List<SpriteMask> _masks = new();
    readonly DrawList _list = new();
    readonly DrawContext _context;
    ulong[] _keys = new ulong[512];

    public RenderSystem() { _context = new DrawContext(_list, Matrix3x2.Identity); }

    /// <summary>The list of the last <see cref="Build"/>.</summary>
    public DrawList DrawList => _list;

    /// <summary>Every camera in the world, destroyed ones dropped, in drawing order after the last build.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    internal void Add(Camera c) => _cameras.Add(c);
    internal void Add(Renderer r) => _renderers.Add(r);
    internal void Add(SpriteMask m) => _masks.Add(m);

    public Camera MainCamera
    {
        get
        {
            Camera first = null;
            foreach (var c in _cameras)
            {
                if (c._destroyed || !c.IsActiveAndEnabled) continue;
                if (c.CompareTag("MainCamera")) return c;
                first ??= c;
            }
            return first;
        }
    }

    public DrawList Build()
    {
        _list.Clear();
        Sweep();
        SortCameras();
        for (int i = 0; i < _renderers.Count; i++) _renderers[i].IsVisible = false;
        var ui = World.FindSystem<UiSystem>();
        ui?.PrepareFrame();

        bool cleared = false;
        for (int i = 0; i < _cameras.Count; i++)
        {
            var cam = _cameras[i];
            if (!cam.IsActiveAndEnabled) continue;
            if (!cleared) { _list.ClearColor = cam.BackgroundColor; cleared = true; }
            DrawCamera(cam, ui);
        }
        ui?.DrawCollected(_list);
        return _list;
    }

    void DrawCamera(Camera cam, UiSystem ui)
    {
        _context.WorldToScreen = cam.WorldToScreenMatrix;
        var view = cam.ViewBounds;
        int layers = cam.CullingMask;

        int n = 0;
        int count = Math.Min(_renderers.Count, (int)IndexMask + 1);   // a million renderers is far past any scene
        for (int i = 0; i < count; i++)
        {
            var r = _renderers[i];
            if (!r.IsActiveAndEnabled || r._gameObject._destroyRequested) continue;
            if (ui != null && ui.DrawsInCanvas(r)) continue;
            if ((layers & (1 << r._gameObject.Layer)) == 0) continue;
            if (!view.Intersects(r.Bounds)) continue;
            if (n == _keys.Length) Array.Resize(ref _keys, n * 2);
            _keys[n++] = Key(SortingLayers.IndexOf(r.SortingLayerName), r.SortingOrder, i);
        }
        var keys = _keys.AsSpan(0, n);
        keys.Sort();

        int masks = 0;
        _context.Mask = MaskInteraction.None;
        for (int i = 0; i < _masks.Count; i++)
        {
            var m = _masks[i];
            if (!m.IsActiveAndEnabled || m.Sprite == null || (layers & (1 << m._gameObject.Layer)) == 0) continue;
            ref var c = ref _context.DrawSprite(m.Sprite, m.Transform.WorldMatrix, Color.White);
            c.Kind = DrawKind.MaskBegin;
            masks++;
        }

        foreach (ulong k in keys)
        {
            var r = _renderers[(int)(k & IndexMask)];
            _context.Mask = r.MaskInteraction;
            try { r.Draw(_context); }
            catch (Exception e) { World.Report(r, "Draw", e); }
            r.IsVisible = true;
        }
        _context.Mask = MaskInteraction.None;
        if (masks > 0) _list.Add().Kind = DrawKind.MaskEnd;
    }

    // A world stepped without being painted (headless runs) still lets go of what was destroyed, objects
    // and lone components alike.
    protected internal override void EndOfFrame() => Sweep();

    void Sweep()
    {
        _cameras.RemoveAll(static c => c._destroyed);
        _renderers.RemoveAll(static r => r._destroyed);
        _masks.RemoveAll(static m => m._destroyed);
    }

    // Equal depths keep creation order.
    void SortCameras() => StableSort.Sort(_cameras, static (a, b) => a.Depth > b.Depth || (a.Depth == b.Depth && a._order > b._order));

    // The painting order packed into one number, so sorting needs no comparer (a comparer object would
    // allocate on every sort): layer in the top 12 bits, the order (shifted to unsigned) in the next 32,
    // and the renderer's index in the list, which is its creation order, in the low 20.
    const ulong IndexMask = (1UL << 20) - 1;

    static ulong Key(int layer, int order, int index)
        => ((ulong)Math.Min(layer, 0xFFF) << 52) | ((ulong)(uint)(order ^ int.MinValue) << 20) | ((ulong)index & IndexMask);
}
