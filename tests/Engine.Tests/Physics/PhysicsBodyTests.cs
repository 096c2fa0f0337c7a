/*
 * Checks how a Rigidbody2D moves and what becomes of it when its type, transform, parent,
 * visibility or time scale changes. A test builds objects through a PhysicsFixture, steps frames
 * of 1/60 s and compares the transform or velocity with a figure worked out by hand, so 60 frames
 * count as one second. xUnit makes a new instance per test case and disposes it afterwards, which
 * gives each case its own world. Time.TimeScale is static, so tests that change it rely on the
 * fixture's Dispose to put it back to 1.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests;

public sealed class PhysicsBodyTests : IDisposable
{
    readonly PhysicsFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Crosses eight constraint sets with two body types and two ways of starting the motion: 8 x 2
    /// x 2 = 32 cases.
    /// </summary>
    public static TheoryData<RigidbodyConstraints2D, RigidbodyType2D, bool> ConstraintCases()
    {
        var data = new TheoryData<RigidbodyConstraints2D, RigidbodyType2D, bool>();
        var sets = new[]
        {
            RigidbodyConstraints2D.None, RigidbodyConstraints2D.FreezePositionX, RigidbodyConstraints2D.FreezePositionY,
            RigidbodyConstraints2D.FreezePosition, RigidbodyConstraints2D.FreezeRotation,
            RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation,
            RigidbodyConstraints2D.FreezePositionY | RigidbodyConstraints2D.FreezeRotation, RigidbodyConstraints2D.FreezeAll,
        };
        foreach (var set in sets)
            foreach (var type in new[] { RigidbodyType2D.Dynamic, RigidbodyType2D.Kinematic })
                foreach (bool byImpulse in new[] { false, true })
                    data.Add(set, type, byImpulse);
        return data;
    }

    [Theory]
    [MemberData(nameof(ConstraintCases))]
    public void Each_constraint_set_holds_its_axes_and_frees_the_others(RigidbodyConstraints2D set, RigidbodyType2D type, bool byImpulse)
    {
        var rb = _f.Body("Actor", 0, 0, type);
        PhysicsFixture.With<BoxCollider2D>(rb.GameObject);
        rb.Constraints = set;
        if (byImpulse) rb.AddImpulse(new Vector2(3, 4)); else rb.Velocity = new Vector2(3, 4);
        // Set directly in the impulse cases too, so turning depends on FreezeRotation alone,
        // whatever the body type.
        rb.AngularVelocity = 90;

        _f.Step(30);

        // Kinematic bodies ignore impulses; everything else moves on every free axis (gravity included).
        bool pushed = !byImpulse || type == RigidbodyType2D.Dynamic;
        // Testing single bits handles the combined sets as well: FreezePositionX | FreezeRotation
        // clears freeX and freeTurn and leaves freeY true.
        bool freeX = (set & RigidbodyConstraints2D.FreezePositionX) == 0;
        bool freeY = (set & RigidbodyConstraints2D.FreezePositionY) == 0;
        bool freeTurn = (set & RigidbodyConstraints2D.FreezeRotation) == 0;
        var p = rb.Transform.Position;
        // The body starts at 0, so the exact comparison fails on the slightest drift along a held
        // axis.
        Assert.Equal(freeX && pushed, p.X != 0f);
        // The one free case that stays at 0 is a kinematic body given an impulse.
        Assert.Equal(freeY && (pushed || type == RigidbodyType2D.Dynamic), p.Y != 0f);
        Assert.Equal(freeTurn, rb.Transform.EulerAngles.Z != 0f);
        if (!freeX) Assert.Equal(0f, rb.Velocity.X);
        if (!freeY) Assert.Equal(0f, rb.Velocity.Y);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(4f)]
    public void An_impulse_changes_the_velocity_by_impulse_over_mass(float mass)
    {
        var rb = _f.Body("Stone", 0, 0, gravityScale: 0);
        PhysicsFixture.With<CircleCollider2D>(rb.GameObject);
        rb.Mass = mass;
        rb.AddImpulse(new Vector2(2, 0));
        // Read before any step, so the impulse must show in the velocity at once. With mass 4 that
        // is 2 / 4 = 0.5, and the 60 frames below carry the body 0.5 units.
        Assert.Equal(2f / mass, rb.Velocity.X, 5);

        _f.Step(60);
        Assert.Equal(2f / mass, rb.Transform.Position.X, 3);
    }

    [Fact]
    public void Velocity_is_kept_until_set_again_also_across_body_type_changes()
    {
        var rb = _f.Body("Walker", 0, 0, RigidbodyType2D.Kinematic, gravityScale: 0);
        rb.Velocity = new Vector2(1.2f, 0);
        _f.Step(60);
        Assert.Equal(1.2f, rb.Transform.Position.X, 3);

        // No frame is stepped between the changes, and even the static type must hand the velocity
        // back. The list ends with Kinematic so that the body moves again below: 1.2 + 1.2 = 2.4.
        foreach (var type in new[] { RigidbodyType2D.Dynamic, RigidbodyType2D.Static, RigidbodyType2D.Kinematic })
        {
            rb.BodyType = type;
            Assert.Equal(new Vector2(1.2f, 0), rb.Velocity);
        }
        _f.Step(60);
        Assert.Equal(2.4f, rb.Transform.Position.X, 3);

        rb.Velocity = Vector2.Zero;
        _f.Step(30);
        Assert.Equal(2.4f, rb.Transform.Position.X, 3);
    }

    /// <summary>
    /// At scale 10 the substep count stops at MaxSubsteps while the distance is still ten frames'
    /// worth, so the cap must not drop time. At scale 2 the walker covers 6 x 2 / 60 = 0.2 units in
    /// two substeps.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0f)]
    [InlineData(0.5f, 1, 0.5f)]
    [InlineData(1f, 1, 1f)]
    [InlineData(2f, 2, 2f)]
    [InlineData(10f, PhysicsSystem2D.MaxSubsteps, 10f)]
    public void The_step_follows_the_scaled_clock_in_bounded_substeps(float timeScale, int substeps, float framesWorth)
    {
        var rb = _f.Body("Walker", 0, 0, RigidbodyType2D.Kinematic);
        rb.Velocity = new Vector2(6, 0);
        Time.TimeScale = timeScale;

        _f.Step();

        Assert.Equal(substeps, _f.Physics.LastSubstepCount);
        Assert.Equal(6f * framesWorth / 60f, rb.Transform.Position.X, 4);
    }

    [Fact]
    public void Time_scale_zero_freezes_every_body_and_releases_them_unchanged()
    {
        var falling = _f.Body("Falling", 0, 5);
        PhysicsFixture.With<CircleCollider2D>(falling.GameObject);
        _f.Step(10);
        var before = (falling.Transform.Position, falling.Velocity);

        Time.TimeScale = 0;
        _f.Step(30);
        // Compared without a tolerance: paused frames must leave position and velocity exactly as
        // they were.
        Assert.Equal(before, (falling.Transform.Position, falling.Velocity));

        Time.TimeScale = 1;
        _f.Step();
        Assert.True(falling.Transform.Position.Y < before.Position.Y);
    }

    [Fact]
    public void Writing_the_transform_teleports_the_body_and_keeps_its_velocity()
    {
        var rb = _f.Body("Jumper", 0, 0, gravityScale: 0);
        PhysicsFixture.With<BoxCollider2D>(rb.GameObject);
        rb.Velocity = new Vector2(0, 3);
        _f.Step(10);

        // The z of -10 has no counterpart in the 2D body, so stepping must write back x and y and
        // leave z alone.
        rb.Transform.Position = new Vector3(5, -2, -10);
        rb.Transform.EulerAngles = new Vector3(0, 0, 30);
        // Read before the next step, so a transform write has to be visible through the body
        // immediately.
        Assert.Equal(new Vector2(5, -2), rb.Position);
        Assert.Equal(30f, rb.Rotation, 3);

        _f.Step(20);
        Assert.Equal(5f, rb.Transform.Position.X, 4);
        // 20 frames at 3 units a second add 1 unit to the new y of -2; the half unit travelled
        // before the teleport no longer counts.
        Assert.Equal(-2f + 1f, rb.Transform.Position.Y, 3);
        Assert.Equal(-10f, rb.Transform.Position.Z);
        Assert.Equal(new Vector2(0, 3), rb.Velocity);
    }

    [Fact]
    public void A_kinematic_body_parented_to_a_moving_object_follows_it()
    {
        var duck = _f.Body("Duck", 0, 0, RigidbodyType2D.Kinematic);
        var rider = _f.Body("Rider", 0, 1, RigidbodyType2D.Kinematic);
        rider.Transform.SetParent(duck.Transform);
        duck.Velocity = new Vector2(3, 0);
        rider.Velocity = new Vector2(0, 0.6f);

        _f.Step(60);

        // The x comes wholly from the duck, 3 units in one second, and the y from the rider's own
        // velocity, 1 + 0.6.
        Assert.Equal(3f, rider.Transform.Position.X, 3);
        Assert.Equal(1.6f, rider.Transform.Position.Y, 3);
        Assert.Equal(rider.Position, new Vector2(rider.Transform.Position.X, rider.Transform.Position.Y));

        // A parent moved by the game (a tween, a script) carries it as well.
        var prop = _f.Object("Prop", 0, 0);
        // Changing parents has to keep the world position (3, 1.6), so moving the prop by -4 gives
        // x = -1. Keeping the local offset from the duck would give -4 instead. The duck is still
        // moving, so a rider still tied to it would also miss the expected place.
        rider.Transform.SetParent(prop.Transform);
        rider.Velocity = Vector2.Zero;
        prop.Transform.Position = new Vector3(-4, 0, 0);
        _f.Step();
        Assert.Equal(new Vector2(-1f, 1.6f), rider.Position, new ApproxVector(1e-3f));
    }

    [Theory]
    [InlineData(RigidbodyType2D.Dynamic)]
    [InlineData(RigidbodyType2D.Kinematic)]
    public void A_hidden_body_leaves_the_simulation_and_comes_back_with_its_velocity(RigidbodyType2D type)
    {
        var rb = _f.Body("Duck", 0, 0, type, gravityScale: 0);
        PhysicsFixture.With<CircleCollider2D>(rb.GameObject);
        rb.Velocity = new Vector2(2, 1);
        _f.Step(30);
        var whereHidden = rb.Transform.Position;
        Assert.Equal(1, _f.Physics.SimulatedBodyCount);

        rb.GameObject.SetActive(false);
        _f.Step(30);
        Assert.Equal(whereHidden, rb.Transform.Position);
        Assert.Equal(0, _f.Physics.SimulatedBodyCount);

        rb.GameObject.SetActive(true);
        // Checked before stepping, so the velocity must have survived the hidden time and not be
        // rebuilt by a frame. Half a second at 2 units a second then adds 1 to x.
        Assert.Equal(new Vector2(2, 1), rb.Velocity);
        _f.Step(30);
        Assert.Equal(whereHidden.X + 1f, rb.Transform.Position.X, 3);
        Assert.Equal(1, _f.Physics.SimulatedBodyCount);
    }

    [Fact]
    public void Destroyed_objects_take_their_bodies_and_colliders_with_them()
    {
        var rb = _f.Body("Clone", 0, 0);
        PhysicsFixture.With<BoxCollider2D>(rb.GameObject);
        var wall = _f.Object("Wall", 3, 0);
        PhysicsFixture.With<BoxCollider2D>(wall);
        _f.Step();
        // The wall has no Rigidbody2D, yet its lone collider counts as a simulated body.
        Assert.Equal(2, _f.Physics.SimulatedBodyCount);

        EngineObject.Destroy(rb.GameObject);
        EngineObject.Destroy(wall);
        _f.Step(2);
        Assert.Equal(0, _f.Physics.SimulatedBodyCount);
    }

    [Fact]
    public void A_clone_of_a_template_carries_the_authored_body_and_collider_data()
    {
        var template = new GameObject("Knife");
        var rb = template.AddComponent<Rigidbody2D>();
        rb.BodyType = RigidbodyType2D.Kinematic;
        rb.Mass = 2;
        rb.GravityScale = 0;
        rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
        rb.Simulated = false;
        var box = template.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2, 0.5f);
        box.Offset = new Vector2(0.5f, 0);
        box.IsTrigger = true;

        var clone = EngineObject.Instantiate(template, new Vector3(1, 2, 0));
        var crb = clone.GetComponent<Rigidbody2D>();
        var cbox = clone.GetComponent<BoxCollider2D>();
        Assert.Equal((RigidbodyType2D.Kinematic, 2f, 0f, RigidbodyConstraints2D.FreezeRotation, false),
            (crb.BodyType, crb.Mass, crb.GravityScale, crb.Constraints, crb.Simulated));
        Assert.Equal((new Vector2(2, 0.5f), new Vector2(0.5f, 0), true), (cbox.Size, cbox.Offset, cbox.IsTrigger));

        // The clone takes over the template's Simulated = false, so it must be switched on before
        // it can move. An impulse of 4 on the copied mass of 2 gives 2 units a second, or 1 unit
        // in 30 frames, starting from x = 1.
        crb.Simulated = true;
        crb.BodyType = RigidbodyType2D.Dynamic;
        crb.AddImpulse(new Vector2(4, 0));
        _f.Step(30);
        Assert.Equal(1f + 1f, clone.Transform.Position.X, 3);
        Assert.Equal(0f, template.Transform.Position.X);
    }

    [Fact]
    public void A_still_collider_moves_onto_a_body_added_to_its_object_later()
    {
        _f.Floor();
        var crate = _f.Object("Crate", 0, 2);
        PhysicsFixture.With<BoxCollider2D>(crate);
        _f.Step(10);
        Assert.Equal(2f, crate.Transform.Position.Y);

        // The collider is already in the simulation on its own and has to be taken over by the new
        // body. The count of 2 below is the floor and the crate; a body left behind for the lone
        // collider would make it 3.
        crate.AddComponent<Rigidbody2D>();
        _f.Step(90);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 1);
        Assert.Equal(2, _f.Physics.SimulatedBodyCount);
    }

    [Fact]
    public void Values_that_are_not_numbers_are_refused_with_an_error_naming_the_object()
    {
        var rb = _f.Body("Walker", 0, 0, RigidbodyType2D.Kinematic);
        rb.Velocity = new Vector2(1, 0);
        // The refused write must leave the earlier velocity of 1 in force, which carries the
        // walker to x = 1. The infinite impulse is reported as well, although a kinematic body
        // ignores impulses.
        rb.Velocity = new Vector2(float.NaN, 0);
        rb.AddImpulse(new Vector2(float.PositiveInfinity, 0));
        _f.Step(60);

        Assert.Equal(1f, rb.Transform.Position.X, 3);
        Assert.Equal(2, _f.Errors.Count);
        Assert.All(_f.Errors, e => Assert.Contains("Walker", e));
    }
}

/// <summary>
/// Treats two vectors as equal when they lie within a distance of each other, for assertions on
/// whole positions that carry rounding error.
/// </summary>
internal sealed class ApproxVector : IEqualityComparer<Vector2>
{
    readonly float _tolerance;
    public ApproxVector(float tolerance) { _tolerance = tolerance; }
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= _tolerance;
    /// <summary>
    /// Vectors that compare equal must share a hash code, and nearby values have no common one to
    /// compute, so a constant is returned.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}
