using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine;

/// <summary>
/// Base of the 2D colliders. A collider belongs to the nearest body up its hierarchy; without one it is
/// static. Its outline follows the object's world scale (a negative x scale mirrors it). A disabled collider,
/// or one on a hidden object, takes no part in the simulation until it is back.
/// </summary>
public abstract class Collider2D : Component, IWorldAware
{
    bool _isTrigger;
    string _group;
    Vector2 _offset;

    internal PhysicsSystem2D _system;
    internal readonly List<Fixture> _fixtures = new(1);
    internal Body _fixtureBody;         // the body the fixtures sit on
    internal Rigidbody2D _host;         // null while the collider is static
    internal Body _staticBody;          // its own body while it has no host
    internal PoseLink _staticPose;
    internal Matrix3x2 _builtMatrix;    // collider space to body space, as the fixtures were built
    internal bool _shapeDirty = true;
    internal bool _reportedBadShape;

    private protected Collider2D() { }

    /// <summary>A trigger reports overlaps but lets bodies pass through it.</summary>
    [Authored]
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            foreach (var f in _fixtures) f.IsSensor = value;
        }
    }

    /// <summary>
    /// A name shared by colliders that pass through each other (the heroes, who never block one another) while
    /// each still collides with every other collider; none by default.
    /// </summary>
    [Authored]
    public string Group
    {
        get => _group;
        set
        {
            if (string.IsNullOrEmpty(value)) value = null;
            if (_group == value) return;
            _group = value;
            if (_system == null) return;
            short index = _system.GroupIndex(value);
            foreach (var f in _fixtures) f.CollisionGroup = index;
        }
    }

    /// <summary>Shift of the outline in the object's own space.</summary>
    [Authored]
    public Vector2 Offset { get => _offset; set { if (_offset != value) { _offset = value; MarkShapeDirty(); } } }

    /// <summary>The body this collider moves with, if any.</summary>
    public Rigidbody2D AttachedRigidbody => _host is { _destroyed: false } host ? host : _gameObject?.GetComponentInParent<Rigidbody2D>();

    private protected void MarkShapeDirty() { _shapeDirty = true; _reportedBadShape = false; }

    /// <summary>Adds the outline's shapes, mapped by <paramref name="toBody"/> from the object's space to the body's.
    /// False when the authored outline is unusable (not when it merely collapses under a zero scale).</summary>
    internal abstract bool BuildShapes(in Matrix3x2 toBody, List<Shape> into);

    void IWorldAware.EnteredWorld(World world)
    {
        _system = world.GetSystem<PhysicsSystem2D>();
        _system.Add(this);
    }
}
