using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Engine;

/// <summary>
/// A 2D body. It moves its object's transform: the simulation writes the pose back after each physics step,
/// and a pose the game (or a moving parent) gives the transform teleports the body. A velocity stays until
/// it is set again, also across a change of body type. A hidden object's body leaves the simulation and
/// comes back, velocity and all, when the object is shown.
/// </summary>
public class Rigidbody2D : Component, IWorldAware
{
    RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    float _mass = 1f;
    float _gravityScale = 1f;
    RigidbodyConstraints2D _constraints;
    bool _simulated = true;

    // Held here while the body is not in the simulation yet, or while it is static (a static body keeps
    // the velocity it was given for when it moves again).
    Vector2 _velocity;
    float _angularVelocity;

    internal PhysicsSystem2D _system;
    internal Body _body;
    internal PoseLink _pose;
    internal nkast.Aether.Physics2D.Common.Vector2 _stepStartPosition;
    internal float _stepStartAngle;
    internal nkast.Aether.Physics2D.Common.Vector2 _substepPosition;
    internal float _substepAngle;
    internal int _depth;

    [Authored]
    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            Vector2 v = Velocity;
            float w = AngularVelocity;
            _bodyType = value;
            if (_body != null)
            {
                _body.BodyType = ToAether(value);
                ApplyMassAndRotation();
            }
            Velocity = v;
            AngularVelocity = w;
        }
    }

    /// <summary>The body's mass, whatever the size of its colliders.</summary>
    [Authored]
    public float Mass
    {
        get => _mass;
        set
        {
            float m = float.IsFinite(value) && value > 1e-4f ? value : 1e-4f;
            if (m != value) Log.Warning($"Mass {value} of {DescribeForError()} is not a usable mass; using {m}.");
            if (_mass == m) return;
            _mass = m;
            if (_body != null) ApplyMassAndRotation();
        }
    }

    /// <summary>How strongly gravity pulls the body (0: not at all).</summary>
    [Authored]
    public float GravityScale
    {
        get => _gravityScale;
        set { if (float.IsFinite(value)) _gravityScale = value; else Reject("gravity scale", value); }
    }

    [Authored]
    public RigidbodyConstraints2D Constraints
    {
        get => _constraints;
        set
        {
            if (_constraints == value) return;
            _constraints = value;
            if (_body != null) ApplyMassAndRotation();
        }
    }

    /// <summary>False takes the body (and its colliders) out of the simulation, keeping its state.</summary>
    [Authored]
    public bool Simulated { get => _simulated; set => _simulated = value; }

    bool Moving => _body != null && _bodyType != RigidbodyType2D.Static;

    /// <summary>Units per second. Axes frozen by the constraints read 0 after a step.</summary>
    public Vector2 Velocity
    {
        get { Realise(); return Moving ? _body.LinearVelocity.ToEngine() : _velocity; }
        set
        {
            if (!AetherMath.IsFinite(value)) { Reject("velocity", value); return; }
            Realise();
            if (Moving) _body.LinearVelocity = value.ToAether(); else _velocity = value;
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get { Realise(); return (Moving ? _body.AngularVelocity : _angularVelocity) * Mathx.Rad2Deg; }
        set
        {
            if (!float.IsFinite(value)) { Reject("angular velocity", value); return; }
            Realise();
            if (Moving) _body.AngularVelocity = value * Mathx.Deg2Rad; else _angularVelocity = value * Mathx.Deg2Rad;
        }
    }

    /// <summary>World position of the body (its transform's, when it is not simulated).</summary>
    public Vector2 Position
    {
        get
        {
            if (Realise()) return _body.Position.ToEngine();
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>World rotation in degrees.</summary>
    public float Rotation => Realise() ? _body.Rotation * Mathx.Rad2Deg : Transform.EulerAngles.Z;

    /// <summary>Pushes a dynamic body: a force over the next step, or an impulse that changes the velocity by impulse / mass.
    /// Kinematic and static bodies ignore it.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!AetherMath.IsFinite(force)) { Reject(mode == ForceMode2D.Impulse ? "impulse" : "force", force); return; }
        if (_bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse)
        {
            Velocity += force / _mass;
            return;
        }
        if (Realise()) _body.ApplyForce(force.ToAether());
    }

    /// <summary>Same as <see cref="AddForce"/> with <see cref="ForceMode2D.Impulse"/>.</summary>
    public void AddImpulse(Vector2 impulse) => AddForce(impulse, ForceMode2D.Impulse);

    /// <summary>Brings the body into the simulation if its object is live, and catches up with a moved transform.
    /// True when the body is simulated now.</summary>
    bool Realise() => _system != null && _system.Realise(this);

    void Reject(string what, object value)
        => Log.Error($"Ignored a {what} of {value} for {DescribeForError()}: it is not a finite number.");

    /// <summary>Hands the held velocity to a body that has just been made.</summary>
    internal void AdoptBody(Body body)
    {
        _body = body;
        body.Tag = this;
        ApplyMassAndRotation();
        if (_bodyType != RigidbodyType2D.Static)
        {
            body.LinearVelocity = _velocity.ToAether();
            body.AngularVelocity = _angularVelocity;
        }
    }

    /// <summary>The body has left the simulation for good (object or component destroyed).</summary>
    internal void DropBody()
    {
        if (_body == null) return;
        if (Moving)
        {
            _velocity = _body.LinearVelocity.ToEngine();
            _angularVelocity = _body.AngularVelocity;
        }
        _body = null;
        _pose.Forget();
    }

    /// <summary>Mass and turning are recomputed by the simulation whenever fixtures or the type change;
    /// this puts the authored mass back on top, keeping the shape's spread of it.</summary>
    internal void ApplyMassAndRotation()
    {
        bool fixedRotation = (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        if (_body.FixedRotation != fixedRotation) _body.FixedRotation = fixedRotation;
        _body.ResetMassData();
        if (_body.BodyType != ABodyType.Dynamic) return;
        float computedMass = _body.Mass, computedInertia = _body.Inertia;
        _body.Mass = _mass;
        if (!fixedRotation && computedMass > 0 && computedInertia > 0) _body.Inertia = computedInertia * _mass / computedMass;
    }

    internal static ABodyType ToAether(RigidbodyType2D t) => t switch
    {
        RigidbodyType2D.Kinematic => ABodyType.Kinematic,
        RigidbodyType2D.Static => ABodyType.Static,
        _ => ABodyType.Dynamic,
    };

    void IWorldAware.EnteredWorld(World world)
    {
        _system = world.GetSystem<PhysicsSystem2D>();
        _system.Add(this);
    }
}
