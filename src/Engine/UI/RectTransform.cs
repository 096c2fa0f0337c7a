using System.Numerics;

namespace Engine;

/// <summary>
/// Places a UI element inside its parent's rectangle: the anchors pick a point or a stretch of the parent's
/// rectangle, the anchored position offsets the pivot from there and the size delta adds to the anchored
/// stretch. The anchored position is the element's truth: the transform's local x/y follow it, and a move
/// the game makes on the transform itself is read back into it.
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _pivot = new(0.5f), _sizeDelta = new(100f);
    Vector2 _anchored;
    Vector2 _syncedLocal = new(float.NaN);
    bool _writing;

    [Authored] public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; Sync(); } }
    [Authored] public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; Sync(); } }
    [Authored] public Vector2 Pivot { get => _pivot; set { _pivot = value; Sync(); } }
    [Authored] public Vector2 AnchoredPosition { get => _anchored; set { _anchored = value; Sync(); } }
    [Authored] public Vector2 SizeDelta { get => _sizeDelta; set { _sizeDelta = value; Sync(); } }

    /// <summary>The element's rectangle in its own space (the pivot at the origin).</summary>
    public Rect Rect { get { UiLayout.Resolve(Transform, out var r, out _, out _); return r; } }

    public Vector2 Size => Rect.Size;

    /// <summary>Sets the width or height the element ends up with, whatever its anchors stretch.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parent = ParentRect();
        int i = (int)axis;
        float stretch = (Component(_anchorMax, i) - Component(_anchorMin, i)) * Component(parent.Size, i);
        var d = _sizeDelta;
        if (i == 0) d.X = size - stretch; else d.Y = size - stretch;
        SizeDelta = d;
    }

    static float Component(Vector2 v, int i) => i == 0 ? v.X : v.Y;

    /// <summary>The four corners in the transform's world space: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            UiLayout.Resolve(Transform, out var r, out _, out _);
            var m = Transform.WorldMatrix;
            float z = Transform.Position.Z;
            return new[]
            {
                new Vector3(Vector2.Transform(r.Min, m), z),
                new Vector3(Vector2.Transform(new Vector2(r.X, r.Y + r.Height), m), z),
                new Vector3(Vector2.Transform(r.Max, m), z),
                new Vector3(Vector2.Transform(new Vector2(r.X + r.Width, r.Y), m), z),
            };
        }
    }

    /// <summary>The same corners on the screen (reference pixels, y down); empty when not under a canvas.</summary>
    public Vector2[] ScreenCorners
    {
        get
        {
            if (!UiLayout.Resolve(Transform, out var r, out var m, out _)) return Array.Empty<Vector2>();
            var s = m * Canvas.CanvasToScreen;
            return new[]
            {
                Vector2.Transform(r.Min, s), Vector2.Transform(new Vector2(r.X, r.Y + r.Height), s),
                Vector2.Transform(r.Max, s), Vector2.Transform(new Vector2(r.X + r.Width, r.Y), s),
            };
        }
    }

    Rect ParentRect()
    {
        var p = Transform.Parent;
        if (p == null) return default;
        UiLayout.Resolve(p, out var r, out _, out _);
        return r;
    }

    /// <summary>Lays the element out against its parent's rectangle and puts the transform where it belongs.</summary>
    internal Rect Apply(Rect parent)
    {
        var span = (_anchorMax - _anchorMin) * parent.Size;
        var size = span + _sizeDelta;
        var local = parent.Min + _anchorMin * parent.Size + span * _pivot + _anchored;
        var t = Transform;
        var lp = t.LocalPosition;
        if (lp.X != local.X || lp.Y != local.Y)
        {
            _writing = true;
            try { t.LocalPosition = new Vector3(local, lp.Z); }
            finally { _writing = false; }
        }
        _syncedLocal = local;
        return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
    }

    Vector2 AnchorReference(Rect parent)
        => parent.Min + _anchorMin * parent.Size + (_anchorMax - _anchorMin) * parent.Size * _pivot;

    void Sync()
    {
        if (_gameObject == null || _gameObject._destroyed) return;
        Apply(ParentRect());
    }

    internal override void OnAttached()
    {
        // The element stays where its transform already put it.
        var lp = Transform.LocalPosition;
        _anchored = new Vector2(lp.X, lp.Y) - AnchorReference(ParentRect());
        Transform.Changed += OnTransformChanged;
    }

    void OnTransformChanged(Transform t)
    {
        if (_writing || _destroyed) return;
        var lp = t.LocalPosition;
        var local = new Vector2(lp.X, lp.Y);
        if (local == _syncedLocal) return;
        _anchored = local - AnchorReference(ParentRect());
        _syncedLocal = local;
    }
}
