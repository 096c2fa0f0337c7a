using System.Numerics;

namespace Engine;

/// <summary>
/// Placement of an object: local position, Euler rotation in degrees and scale, relative to the parent.
/// The world is drawn in 2D: x and y compose through parents with the z rotation and the x/y scale
/// (an x or y rotation of 180 degrees mirrors, as it would seen head-on); z positions simply add up.
/// </summary>
public sealed class Transform
{
    internal Transform _parent;
    internal readonly List<Transform> _children = new();
    Vector3 _localPosition;
    internal Vector3 _localEuler;
    Vector3 _localScale = Vector3.One;

    internal Transform(GameObject owner) { GameObject = owner; }

    public GameObject GameObject { get; }
    public string Name { get => GameObject.Name; set => GameObject.Name = value; }
    public Transform Parent => _parent;
    public int ChildCount => _children.Count;
    public Transform Root { get { var t = this; while (t._parent != null) t = t._parent; return t; } }

    public Transform GetChild(int index)
    {
        if ((uint)index >= (uint)_children.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"'{GameObject.Path}' has {_children.Count} children, no child {index}.");
        return _children[index];
    }

    public int SiblingIndex => _parent == null ? (GameObject.Scene?.IndexOfRoot(GameObject) ?? 0) : _parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent == null) return;
        _parent._children.Remove(this);
        index = Math.Clamp(index, 0, _parent._children.Count);
        _parent._children.Insert(index, this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public IReadOnlyList<Transform> Children => _children;

    /// <summary>A descendant by a slash-separated path of names ("Arm/Hand").</summary>
    public Transform Find(string path)
    {
        Transform t = this;
        foreach (var part in path.Split('/'))
        {
            Transform next = null;
            foreach (var c in t._children) if (c.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    // ---- local values ----

    public Vector3 LocalPosition { get => _localPosition; set { GameObject.ThrowIfDestroyed(); _localPosition = value; Touch(); } }

    public Vector3 LocalEulerAngles
    {
        get => new(Mathx.Repeat360(_localEuler.X), Mathx.Repeat360(_localEuler.Y), Mathx.Repeat360(_localEuler.Z));
        set { GameObject.ThrowIfDestroyed(); _localEuler = value; Touch(); }
    }

    public Vector3 LocalScale { get => _localScale; set { GameObject.ThrowIfDestroyed(); _localScale = value; Touch(); } }

    // ---- world values ----

    public Vector3 Position
    {
        get
        {
            if (_parent == null) return _localPosition;
            var m = _parent.WorldMatrix;
            var p = Vector2.Transform(new Vector2(_localPosition.X, _localPosition.Y), m);
            return new Vector3(p.X, p.Y, WorldZ);
        }
        set
        {
            GameObject.ThrowIfDestroyed();
            if (_parent == null) { _localPosition = value; Touch(); return; }
            var p = Vector2.Transform(new Vector2(value.X, value.Y), Inverse(_parent.WorldMatrix));
            _localPosition = new Vector3(p.X, p.Y, value.Z - _parent.WorldZ);
            Touch();
        }
    }

    /// <summary>z positions simply add up through the parents.</summary>
    float WorldZ
    {
        get
        {
            float z = 0f;
            for (var t = this; t != null; t = t._parent) z += t._localPosition.Z;
            return z;
        }
    }

    /// <summary>
    /// The inverse of a placement. An object scaled to zero on an axis (a panel about to pop in) has none; it then
    /// undoes only the translation, so points and children keep finite values instead of turning into NaN.
    /// </summary>
    static Matrix3x2 Inverse(Matrix3x2 m)
        => Matrix3x2.Invert(m, out var inv) ? inv : Matrix3x2.CreateTranslation(-m.Translation);

    /// <summary>World Euler angles in degrees, each read back in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get
        {
            Vector3 e = RawWorldEuler();
            return new Vector3(Mathx.Repeat360(e.X), Mathx.Repeat360(e.Y), Mathx.Repeat360(e.Z));
        }
        set
        {
            GameObject.ThrowIfDestroyed();
            if (_parent == null) { _localEuler = value; Touch(); return; }
            Vector3 pe = _parent.RawWorldEuler();
            float sign = _parent.Mirrored ? -1f : 1f;
            _localEuler = new Vector3(value.X - pe.X, value.Y - pe.Y, (value.Z - pe.Z) * sign);
            Touch();
        }
    }

    Vector3 RawWorldEuler()
    {
        if (_parent == null) return _localEuler;
        Vector3 pe = _parent.RawWorldEuler();
        float sign = _parent.Mirrored ? -1f : 1f;
        return new Vector3(pe.X + _localEuler.X, pe.Y + _localEuler.Y, pe.Z + _localEuler.Z * sign);
    }

    /// <summary>The world scale as the product of the scales up the chain.</summary>
    public Vector3 LossyScale
    {
        get
        {
            Vector3 s = _localScale;
            for (var p = _parent; p != null; p = p._parent) s *= p._localScale;
            return s;
        }
    }

    /// <summary>True when the world mapping flips handedness (an odd number of mirrorings).</summary>
    public bool Mirrored => WorldMatrix.GetDeterminant() < 0;

    /// <summary>Local 2D placement: translate, rotate about z, then scale (x/y rotation folds into the scale).</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            float sx = _localScale.X * MathF.Cos(_localEuler.Y * Mathx.Deg2Rad);
            float sy = _localScale.Y * MathF.Cos(_localEuler.X * Mathx.Deg2Rad);
            return Matrix3x2.CreateScale(sx, sy)
                 * Matrix3x2.CreateRotation(_localEuler.Z * Mathx.Deg2Rad)
                 * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
        }
    }

    /// <summary>Maps this object's local 2D space to the world.</summary>
    public Matrix3x2 WorldMatrix => _parent == null ? LocalMatrix : LocalMatrix * _parent.WorldMatrix;

    public Vector3 Right
    {
        get { var m = WorldMatrix; return Axis(new Vector2(m.M11, m.M12), 0f); }
    }

    public Vector3 Up
    {
        get { var m = WorldMatrix; return Axis(new Vector2(m.M21, m.M22), 90f); }
    }

    /// <summary>A world axis as a unit vector; on an axis scaled to zero, the direction the rotation alone gives.</summary>
    Vector3 Axis(Vector2 v, float offsetDegrees)
    {
        if (v.LengthSquared() > 1e-12f) return new Vector3(Vector2.Normalize(v), 0);
        float r = (RawWorldEuler().Z + offsetDegrees) * Mathx.Deg2Rad;
        return new Vector3(MathF.Cos(r), MathF.Sin(r), 0);
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        var p = Vector2.Transform(new Vector2(local.X, local.Y), WorldMatrix);
        return new Vector3(p.X, p.Y, WorldZ + local.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var p = Vector2.Transform(new Vector2(world.X, world.Y), Inverse(WorldMatrix));
        return new Vector3(p.X, p.Y, world.Z - WorldZ);
    }

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Turns about z by the given degrees (x and y turns add to the Euler angles).</summary>
    public void Rotate(Vector3 eulerDegrees) { GameObject.ThrowIfDestroyed(); _localEuler += eulerDegrees; Touch(); }

    /// <summary>Turns the object about a world point on the z axis, moving its position with it.</summary>
    public void RotateAround(Vector3 point, float degrees)
    {
        float r = degrees * Mathx.Deg2Rad;
        Vector3 p = Position - point;
        float c = MathF.Cos(r), s = MathF.Sin(r);
        Position = point + new Vector3(p.X * c - p.Y * s, p.X * s + p.Y * c, p.Z);
        var e = EulerAngles; e.Z += degrees; EulerAngles = e;
    }

    // ---- hierarchy ----

    public void SetParent(Transform parent) => SetParent(parent, true);

    /// <summary>
    /// Moves the object under a new parent (or to the root with null), keeping its world pose by default.
    /// An object made with <c>new GameObject(...)</c> that is put under an object of a running scene joins
    /// that scene with its children and wakes at once, as a clone placed there would.
    /// </summary>
    public void SetParent(Transform parent, bool worldPositionStays)
    {
        var world = parent?.GameObject._world;
        bool placing = world != null && GameObject._world == null && parent != _parent;
        // The content's templates are shared by every clone made from them: placing one would put the
        // original in the scene and make every later clone a copy of a live, changing object.
        if (placing && Root.GameObject._sharedTemplate)
            throw new InvalidOperationException(
                $"'{GameObject.Path}' belongs to the template '{Root.Name}'; place a copy of it with Instantiate.");
        Link(parent, worldPositionStays);
        if (placing) world.Adopt(GameObject, parent.GameObject._scene ?? world.ActiveScene);
    }

    /// <summary>Re-links the object in the hierarchy without placing an unplaced one (clones are placed by the world).</summary>
    internal void Link(Transform parent, bool worldPositionStays)
    {
        GameObject.ThrowIfDestroyed();
        parent?.GameObject.ThrowIfDestroyed();
        if (parent == _parent) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"'{GameObject.Path}' cannot become a child of its own descendant.");

        Vector3 wp = default, we = default, ws = default;
        if (worldPositionStays) { wp = Position; we = RawWorldEuler(); ws = LossyScale; }
        bool wasActive = GameObject.ActiveInHierarchy;
        var world = GameObject._world;

        if (_parent != null) _parent._children.Remove(this);
        else GameObject.Scene?.RemoveRoot(GameObject);

        _parent = parent;
        if (parent != null)
        {
            parent._children.Add(this);
            if (world != null && parent.GameObject._world != null && GameObject._scene != parent.GameObject._scene)
                world.MoveToScene(GameObject, parent.GameObject._scene);
        }
        else
        {
            GameObject.Scene?.AddRoot(GameObject);
        }

        if (worldPositionStays)
        {
            Position = wp;
            if (parent == null) _localEuler = we;
            else
            {
                Vector3 pe = parent.RawWorldEuler();
                float sign = parent.Mirrored ? -1f : 1f;
                _localEuler = new Vector3(we.X - pe.X, we.Y - pe.Y, (we.Z - pe.Z) * sign);
            }
            Vector3 ps = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(Div(ws.X, ps.X, _localScale.X), Div(ws.Y, ps.Y, _localScale.Y), Div(ws.Z, ps.Z, _localScale.Z));
        }
        Touch();

        if (world != null)
        {
            bool nowActive = GameObject.ActiveInHierarchy;
            if (wasActive != nowActive) world.OnActiveChanged(GameObject, nowActive);
        }
    }

    static float Div(float a, float b, float fallback) => b == 0f ? fallback : a / b;

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t._parent) if (t == other) return true;
        return false;
    }

    public void DetachChildren()
    {
        foreach (var c in _children.ToArray()) c.SetParent(null, true);
    }

    /// <summary>Bumped on every change of this transform; systems that mirror it (bodies) compare it.</summary>
    internal int _version;
    internal void Touch() { _version++; Changed?.Invoke(this); }

    /// <summary>Raised when the game writes this transform (the physics layer teleports bodies on it).</summary>
    internal event Action<Transform> Changed;

    /// <summary>Writes position and rotation without raising <see cref="Changed"/> (used by systems that drive the transform).</summary>
    internal void SetWorldPoseSilently(Vector3 position, float rotationZ)
    {
        var handler = Changed;
        Changed = null;
        try
        {
            Position = position;
            var e = RawWorldEuler();
            EulerAngles = new Vector3(e.X, e.Y, rotationZ);
        }
        finally { Changed = handler; }
    }

    public override string ToString() => $"Transform({GameObject.Path})";
}
