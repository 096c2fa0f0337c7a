using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine;

/// <summary>
/// The 2D simulation of a world. Each frame, on the scaled clock (not at all at time scale 0):
/// <list type="number">
/// <item>bodies and colliders catch up with the scene: new ones join, hidden or destroyed ones leave,
/// transforms the game moved teleport their bodies, changed outlines are rebuilt;</item>
/// <item>the frame's scaled time is stepped in equal substeps of at most 1/60 s, and at most
/// <see cref="MaxSubsteps"/> of them (a fast clock makes the substeps longer, not more numerous);
/// gravity and the constraints are applied around every substep;</item>
/// <item>poses are written back to the transforms, parents before children, so a body under a moving parent
/// moves with it;</item>
/// <item>contact and trigger callbacks are delivered.</item>
/// </list>
/// </summary>
public sealed class PhysicsSystem2D : EngineSystem
{
    public const float Substep = 1f / 60f;
    public const int MaxSubsteps = 8;

    readonly AWorld _world = new(nkast.Aether.Physics2D.Common.Vector2.Zero);
    readonly List<Rigidbody2D> _bodies = new();
    readonly List<Collider2D> _colliders = new();
    readonly List<Rigidbody2D> _writeOrder = new();
    readonly List<Collider2D> _kinematicColliders = new();
    readonly List<Shape> _shapes = new();
    readonly ContactTracker _contacts = new();
    bool _nested;

    /// <summary>Gravity in units per second squared; a body's gravity scale multiplies it.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    /// <summary>Bodies currently in the simulation (for tests and diagnostics).</summary>
    public int SimulatedBodyCount
    {
        get { int n = 0; foreach (var b in _world.BodyList) if (b.Enabled) n++; return n; }
    }

    /// <summary>How many substeps the last frame took (0 when the clock stood still).</summary>
    internal int LastSubstepCount { get; private set; }

    // ---- queries ----

    /// <summary>
    /// The world box around a collider's outline where the last step left it; false while the collider takes
    /// no part in the simulation (disabled, hidden, on a switched-off body, or not stepped yet).
    /// </summary>
    public static bool TryGetBounds(Collider2D collider, out Bounds2 bounds)
    {
        bounds = default;
        if (collider == null || collider._fixtures.Count == 0 || collider._fixtureBody is not { Enabled: true } body) return false;
        body.GetTransform(out var xf);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var f in collider._fixtures)
            for (int child = 0; child < f.Shape.ChildCount; child++)
            {
                f.Shape.ComputeAABB(out var box, ref xf, child);
                // Polygons and edges carry a thin skin around their outline; the box is the outline's own.
                var skin = new Vector2(f.Shape is CircleShape ? 0f : f.Shape.Radius);
                min = Vector2.Min(min, box.LowerBound.ToEngine() + skin);
                max = Vector2.Max(max, box.UpperBound.ToEngine() - skin);
            }
        bounds = new Bounds2(min, max);
        return true;
    }

    /// <summary>
    /// Adds to <paramref name="results"/> every collider whose outline overlaps the box, where the last step
    /// left it; triggers only when asked. Each collider comes once.
    /// </summary>
    public void OverlapBox(Bounds2 box, List<Collider2D> results, bool includeTriggers = false)
    {
        var probe = new PolygonShape(nkast.Aether.Physics2D.Common.PolygonTools.CreateRectangle(
            MathF.Max(box.Extents.X, 1e-4f), MathF.Max(box.Extents.Y, 1e-4f), box.Center.ToAether(), 0f), 0f);
        var identity = nkast.Aether.Physics2D.Common.Transform.Identity;
        var aabb = new nkast.Aether.Physics2D.Collision.AABB(box.Min.ToAether(), box.Max.ToAether());
        _world.QueryAABB(f =>
        {
            if (f.Tag is not Collider2D c || (f.IsSensor && !includeTriggers) || results.Contains(c)) return true;
            f.Body.GetTransform(out var xf);
            for (int child = 0; child < f.Shape.ChildCount; child++)
                if (nkast.Aether.Physics2D.Collision.Collision.TestOverlap(probe, 0, f.Shape, child, ref identity, ref xf))
                {
                    results.Add(c);
                    break;
                }
            return true;
        }, ref aabb);
    }

    internal void Add(Rigidbody2D body) => _bodies.Add(body);
    internal void Add(Collider2D collider) => _colliders.Add(collider);

    protected internal override void Physics(float scaledDelta)
    {
        LastSubstepCount = 0;
        if (!(scaledDelta > 0f)) return;
        int substeps = Math.Clamp((int)MathF.Ceiling(scaledDelta / Substep - 1e-3f), 1, MaxSubsteps);
        LastSubstepCount = substeps;
        float h = scaledDelta / substeps;

        CatchUp();
        for (int i = 0; i < substeps; i++)
        {
            BeforeSubstep();
            _world.Step(h);
            AfterSubstep();
            _contacts.Collect(_world, _kinematicColliders);
        }
        WriteBack();
        _contacts.Deliver();
    }

    protected internal override void ObjectRemoved(GameObject go)
    {
        foreach (var c in go._components)
        {
            if (c is Collider2D collider) Release(collider);
            else if (c is Rigidbody2D body) Release(body);
        }
        _sweepNeeded = true;
    }

    bool _sweepNeeded;

    // The catch-up of a step drops destroyed bodies too, but no step runs while time stands still, and a
    // pause panel's way home loads scenes then.
    protected internal override void EndOfFrame()
    {
        if (!_sweepNeeded) return;
        _sweepNeeded = false;
        for (int i = _bodies.Count - 1; i >= 0; i--)
            if (_bodies[i]._destroyed) { Release(_bodies[i]); _bodies.RemoveAt(i); }
        for (int i = _colliders.Count - 1; i >= 0; i--)
            if (_colliders[i]._destroyed) { Release(_colliders[i]); _colliders.RemoveAt(i); }
        _writeOrder.RemoveAll(static rb => rb._destroyed);
    }

    // ---- catching up with the scene ----

    void CatchUp()
    {
        _nested = false;
        for (int i = _bodies.Count - 1; i >= 0; i--)
        {
            var rb = _bodies[i];
            if (rb._destroyed) { Release(rb); _bodies.RemoveAt(i); continue; }
            Realise(rb);
        }
        _kinematicColliders.Clear();
        for (int i = _colliders.Count - 1; i >= 0; i--)
        {
            var c = _colliders[i];
            if (c._destroyed) { Release(c); _colliders.RemoveAt(i); continue; }
            Reconcile(c);
            if (c._fixtures.Count > 0 && c._fixtureBody.BodyType == ABodyType.Kinematic) _kinematicColliders.Add(c);
        }

        _writeOrder.Clear();
        foreach (var rb in _bodies)
        {
            if (rb._body == null || !rb._body.Enabled) continue;
            rb._stepStartPosition = rb._body.Position;
            rb._stepStartAngle = rb._body.Rotation;
            _writeOrder.Add(rb);
        }
        if (_nested) _writeOrder.Sort(static (a, b) => a._depth.CompareTo(b._depth));
    }

    /// <summary>Puts a body into the simulation (or takes it out) to match its object, and teleports it to a
    /// transform that was moved. True when the body is simulated afterwards.</summary>
    internal bool Realise(Rigidbody2D rb)
    {
        var go = rb._gameObject;
        bool live = !rb._destroyed && go != null && !go._destroyed && go._world != null && go.ActiveInHierarchy;
        if (!live)
        {
            if (rb._body != null && rb._body.Enabled) rb._body.Enabled = false;
            return false;
        }
        if (rb._body == null)
        {
            PoseLink.Read(rb.Transform, out var position, out float degrees);
            if (!AetherMath.IsFinite(position) || !float.IsFinite(degrees)) return RejectPose(rb);
            var body = _world.CreateBody(position.ToAether(), degrees * Mathx.Deg2Rad, Rigidbody2D.ToAether(rb.BodyType));
            body.SleepingAllowed = false; // a resting body must still notice triggers and teleports
            rb.AdoptBody(body);
            rb._pose.Agree(rb.Transform);
        }
        if (rb._body.Enabled != rb.Simulated) rb._body.Enabled = rb.Simulated;
        if (!rb.Simulated) return false;

        if (rb._pose.Moved(rb.Transform, out var p, out float deg))
        {
            if (!AetherMath.IsFinite(p) || !float.IsFinite(deg)) return RejectPose(rb);
            rb._body.SetTransform(p.ToAether(), deg * Mathx.Deg2Rad);
            rb._pose.Agree(rb.Transform);
        }
        rb._depth = Depth(rb.Transform);
        if (rb._depth > 0) _nested = true;
        return true;
    }

    bool RejectPose(Rigidbody2D rb)
    {
        Log.Error($"{rb.DescribeForError()} has a position or rotation that is not a finite number; its body stays where it was.");
        rb._pose.Agree(rb.Transform);
        return rb._body != null && rb._body.Enabled;
    }

    static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t._parent; p != null; p = p._parent) d++;
        return d;
    }

    void Reconcile(Collider2D c)
    {
        var go = c._gameObject;
        bool live = c._enabled && go != null && !go._destroyed && go.ActiveInHierarchy;
        if (!live)
        {
            ClearFixtures(c);
            if (c._staticBody != null && c._staticBody.Enabled) c._staticBody.Enabled = false;
            return;
        }

        var host = go.GetComponentInParent<Rigidbody2D>();
        Body body;
        if (host != null && Realise(host))
        {
            body = host._body;
            DropStaticBody(c);
        }
        else if (host != null)
        {
            // The body is switched off (not simulated): its colliders go quiet with it.
            ClearFixtures(c);
            c._host = host;
            return;
        }
        else
        {
            body = EnsureStaticBody(c);
            if (body == null) return;
        }
        c._host = host;

        var toBody = ToBodySpace(c.Transform.WorldMatrix, body);
        if (c._fixtureBody == body && !c._shapeDirty && AetherMath.Near(toBody, c._builtMatrix)) return;
        Rebuild(c, body, toBody);
    }

    /// <summary>The collider's placement seen from its body. The body position is taken off first, so that
    /// far from the origin the result carries no more rounding than near it.</summary>
    static Matrix3x2 ToBodySpace(Matrix3x2 world, Body body)
    {
        var p = body.Position;
        world.M31 -= p.X;
        world.M32 -= p.Y;
        return world * Matrix3x2.CreateRotation(-body.Rotation);
    }

    Body EnsureStaticBody(Collider2D c)
    {
        PoseLink.Read(c.Transform, out var position, out float degrees);
        bool finite = AetherMath.IsFinite(position) && float.IsFinite(degrees);
        if (c._staticBody == null)
        {
            if (!finite) return null;
            c._staticBody = _world.CreateBody(position.ToAether(), degrees * Mathx.Deg2Rad, ABodyType.Static);
            c._staticBody.Tag = c;
            c._staticPose.Agree(c.Transform);
        }
        if (!c._staticBody.Enabled) c._staticBody.Enabled = true;
        if (finite && c._staticPose.Moved(c.Transform, out position, out degrees))
        {
            c._staticBody.SetTransform(position.ToAether(), degrees * Mathx.Deg2Rad);
            c._staticPose.Agree(c.Transform);
        }
        return c._staticBody;
    }

    readonly Dictionary<string, short> _groups = new();

    /// <summary>The simulation's index of a collider group: 0 for none, else a negative number of its own, so that
    /// fixtures of one group never collide with each other.</summary>
    internal short GroupIndex(string group)
    {
        if (group == null) return 0;
        if (!_groups.TryGetValue(group, out short index))
        {
            if (_groups.Count >= short.MaxValue) throw new InvalidOperationException("Too many collider groups.");
            index = (short)-(_groups.Count + 1);
            _groups.Add(group, index);
        }
        return index;
    }

    void Rebuild(Collider2D c, Body body, in Matrix3x2 toBody)
    {
        ClearFixtures(c);
        _shapes.Clear();
        bool usable = c.BuildShapes(toBody, _shapes);
        if (!usable && !c._reportedBadShape)
        {
            Log.Error($"{c.DescribeForError()} has an outline that cannot collide (too few points, or they enclose nothing); it is left out.");
            c._reportedBadShape = true;
        }
        foreach (var shape in _shapes)
        {
            var f = body.CreateFixture(shape);
            f.Tag = c;
            f.IsSensor = c.IsTrigger;
            f.CollisionGroup = GroupIndex(c.Group);
            c._fixtures.Add(f);
        }
        c._fixtureBody = body;
        c._builtMatrix = toBody;
        c._shapeDirty = false;
        if (c._fixtures.Count > 0 && body.Tag is Rigidbody2D rb) rb.ApplyMassAndRotation();
    }

    static void ClearFixtures(Collider2D c)
    {
        var body = c._fixtureBody;
        if (body != null && body.World != null)
        {
            foreach (var f in c._fixtures) body.Remove(f);
            if (c._fixtures.Count > 0 && body.Tag is Rigidbody2D rb && rb._body == body) rb.ApplyMassAndRotation();
        }
        c._fixtures.Clear();
        c._fixtureBody = null;
    }

    void DropStaticBody(Collider2D c)
    {
        if (c._staticBody == null) return;
        if (c._fixtureBody == c._staticBody) ClearFixtures(c);
        _world.Remove(c._staticBody);
        c._staticBody = null;
        c._staticPose.Forget();
    }

    void Release(Collider2D c)
    {
        ClearFixtures(c);
        DropStaticBody(c);
        c._host = null;
    }

    void Release(Rigidbody2D rb)
    {
        if (rb._body == null) return;
        var body = rb._body;
        foreach (var c in _colliders)
        {
            if (c._fixtureBody != body) continue;
            c._fixtures.Clear();
            c._fixtureBody = null;
            c._host = null;
        }
        _world.Remove(body);
        rb.DropBody();
    }

    // ---- stepping ----

    void BeforeSubstep()
    {
        var g = Gravity;
        foreach (var rb in _writeOrder)
        {
            var body = rb._body;
            if (body.BodyType == ABodyType.Static) continue;
            HoldFrozenVelocity(rb, body);
            if (body.BodyType == ABodyType.Dynamic && rb.GravityScale != 0f)
                body.ApplyForce((g * (rb.GravityScale * body.Mass)).ToAether());
            rb._substepPosition = body.Position;
            rb._substepAngle = body.Rotation;
        }
    }

    void AfterSubstep()
    {
        foreach (var rb in _writeOrder)
        {
            var body = rb._body;
            var frozen = rb.Constraints;
            if (body.BodyType == ABodyType.Static || frozen == RigidbodyConstraints2D.None) continue;
            var p = body.Position;
            float a = body.Rotation;
            if ((frozen & RigidbodyConstraints2D.FreezePositionX) != 0) p.X = rb._substepPosition.X;
            if ((frozen & RigidbodyConstraints2D.FreezePositionY) != 0) p.Y = rb._substepPosition.Y;
            if ((frozen & RigidbodyConstraints2D.FreezeRotation) != 0) a = rb._substepAngle;
            if (p != body.Position || a != body.Rotation) body.SetTransform(p, a);
            HoldFrozenVelocity(rb, body);
        }
    }

    static void HoldFrozenVelocity(Rigidbody2D rb, Body body)
    {
        var frozen = rb.Constraints;
        if (frozen == RigidbodyConstraints2D.None) return;
        var v = body.LinearVelocity;
        if ((frozen & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0f;
        if ((frozen & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0f;
        if (v != body.LinearVelocity) body.LinearVelocity = v;
        if ((frozen & RigidbodyConstraints2D.FreezeRotation) != 0 && body.AngularVelocity != 0f) body.AngularVelocity = 0f;
    }

    void WriteBack()
    {
        foreach (var rb in _writeOrder)
        {
            var body = rb._body;
            if (rb._destroyed || body == null) continue;
            var t = rb.Transform;
            var moved = body.Position - rb._stepStartPosition;
            float turned = body.Rotation - rb._stepStartAngle;
            // The transform already carries whatever its parents did this frame; the body's own motion adds to it.
            bool parentMoved = rb._pose.Moved(t, out var current, out float degrees);
            if (!parentMoved && moved == nkast.Aether.Physics2D.Common.Vector2.Zero && turned == 0f) continue;
            var target = current.ToAether() + moved;
            float angle = degrees * Mathx.Deg2Rad + turned;
            // The transform reads its angle back within one turn; a body that keeps spinning is brought back
            // the same way, so that its angle never loses precision against the transform's.
            if (parentMoved || MathF.Abs(body.Rotation) > MathF.Tau) body.SetTransform(target, angle);
            t.SetWorldPoseSilently(new Vector3(target.X, target.Y, t.Position.Z), angle * Mathx.Rad2Deg);
            rb._pose.Agree(t);
        }
    }
}
