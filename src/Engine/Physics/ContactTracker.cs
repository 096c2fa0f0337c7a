using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Engine;

/// <summary>
/// Which pairs of colliders touch, step by step, and the enter and exit callbacks that follow from it.
/// The pairs are read from the simulation after each substep rather than from its own contact events,
/// so no game code ever runs inside the solver; the callbacks are delivered once the frame's steps are done.
/// </summary>
internal sealed class ContactTracker
{
    readonly record struct PairKey(long Low, long High, bool Trigger);
    readonly record struct Pair(Collider2D A, Collider2D B, bool Trigger);
    readonly record struct Change(Pair Pair, bool Enter);

    Dictionary<PairKey, Pair> _touching = new();
    Dictionary<PairKey, Pair> _next = new();
    List<Change> _pending = new();
    List<Change> _delivering = new();

    // Overlap queries for bodies the simulation itself never pairs (kinematic against kinematic or static).
    readonly QueryReportFixtureDelegate _overlapQuery;
    Fixture _queryFixture;
    int _queryChild;
    ATransform _queryTransform;

    public ContactTracker() { _overlapQuery = ReportOverlap; }

    /// <summary>Reads the touching pairs after a substep and records what began and what ended.</summary>
    public void Collect(AWorld world, List<Collider2D> kinematicColliders)
    {
        _next.Clear();
        foreach (var contact in world.ContactList)
            if (contact.IsTouching && contact.Enabled) Add(contact.FixtureA, contact.FixtureB);
        foreach (var collider in kinematicColliders) QueryTriggerOverlaps(world, collider);

        foreach (var kv in _touching)
            if (!_next.ContainsKey(kv.Key)) _pending.Add(new Change(kv.Value, false));
        foreach (var kv in _next)
            if (!_touching.ContainsKey(kv.Key)) _pending.Add(new Change(kv.Value, true));
        (_touching, _next) = (_next, _touching);
        _next.Clear();   // the pairs of the step before: nothing may keep a destroyed collider alive here
    }

    void Add(Fixture fa, Fixture fb)
    {
        if (fa.Tag is not Collider2D a || fb.Tag is not Collider2D b || ReferenceEquals(a, b)) return;
        bool trigger = fa.IsSensor || fb.IsSensor;
        if (a._order > b._order) (a, b) = (b, a);
        _next[new PairKey(a._order, b._order, trigger)] = new Pair(a, b, trigger);
    }

    // A kinematic body walking into a trigger (or carrying one over still colliders) still reports it.
    void QueryTriggerOverlaps(AWorld world, Collider2D collider)
    {
        foreach (var f in collider._fixtures)
        {
            _queryFixture = f;
            f.Body.GetTransform(out _queryTransform);
            for (int i = 0; i < f.Shape.ChildCount; i++)
            {
                _queryChild = i;
                // The fixture's own box can lag behind a kinematic body; work it out from the pose.
                f.Shape.ComputeAABB(out var box, ref _queryTransform, i);
                world.QueryAABB(_overlapQuery, ref box);
            }
        }
        _queryFixture = null;
    }

    bool ReportOverlap(Fixture other)
    {
        var f = _queryFixture;
        if (other.Body == f.Body || other.Body.BodyType == ABodyType.Dynamic) return true;
        if (!f.IsSensor && !other.IsSensor) return true;
        other.Body.GetTransform(out var otherTransform);
        for (int j = 0; j < other.Shape.ChildCount; j++)
        {
            if (Collision.TestOverlap(f.Shape, _queryChild, other.Shape, j, ref _queryTransform, ref otherTransform))
            {
                Add(f, other);
                break;
            }
        }
        return true;
    }

    /// <summary>Calls the enter and exit callbacks recorded since the last delivery, in the order they happened.</summary>
    public void Deliver()
    {
        if (_pending.Count == 0) return;
        // Delivery walks its own list, so nothing a callback does can change the list being walked.
        (_pending, _delivering) = (_delivering, _pending);
        foreach (var change in _delivering)
        {
            var p = change.Pair;
            DeliverTo(p.A, p.B, p.Trigger, change.Enter);
            DeliverTo(p.B, p.A, p.Trigger, change.Enter);
        }
        _delivering.Clear();
    }

    static void DeliverTo(Collider2D self, Collider2D other, bool trigger, bool enter)
    {
        var go = self._gameObject;
        Send(go, self, other, trigger, enter);
        var hostObject = self._host?._gameObject;
        if (hostObject != null && !ReferenceEquals(hostObject, go)) Send(hostObject, self, other, trigger, enter);
    }

    static void Send(GameObject go, Collider2D self, Collider2D other, bool trigger, bool enter)
    {
        if (go is null || go._destroyed || !go.ActiveInHierarchy) return;
        Collision2D collision = null;
        var components = go._components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c._destroyed || c._hooks == null || !c._hooks.Contacts) continue;
            try
            {
                if (trigger)
                {
                    if (enter) c.OnTriggerEnter2D(other); else c.OnTriggerExit2D(other);
                }
                else
                {
                    collision ??= new Collision2D(other, self);
                    if (enter) c.OnCollisionEnter2D(collision); else c.OnCollisionExit2D(collision);
                }
            }
            catch (Exception e)
            {
                World.Report(c, trigger ? (enter ? "OnTriggerEnter2D" : "OnTriggerExit2D") : (enter ? "OnCollisionEnter2D" : "OnCollisionExit2D"), e);
            }
        }
    }
}
