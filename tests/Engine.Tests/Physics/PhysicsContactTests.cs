/*
 * Checks contacts between colliders: which object hears which enter and exit, which outlines stop
 * a ball, and what changing a collider does while the simulation runs. Many tests set up an
 * obstacle, drop a ball on it and step the fixture. A PhysicsProbe lists callbacks in order, so
 * comparing the whole list also catches a doubled or missing one, while the ball's final height
 * tells whether it was held. Two tests compare internal body or fixture references to see that
 * they were not rebuilt.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests;

public sealed class PhysicsContactTests : IDisposable
{
    readonly PhysicsFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// With a radius of 0.25 the ball rests with its centre 0.25 above whatever holds it; the
    /// expected heights build on that.
    /// </summary>
    Rigidbody2D Ball(float x = 0, float y = 2)
    {
        var rb = _f.Body("Ball", x, y);
        PhysicsFixture.With<CircleCollider2D>(rb.GameObject, c => c.Radius = 0.25f);
        return rb;
    }

    [Theory]
    [InlineData(false, "collision")]
    [InlineData(true, "trigger")]
    public void Both_sides_hear_enter_and_exit_with_the_other_object(bool trigger, string kind)
    {
        var floor = _f.Floor();
        floor.GetComponent<BoxCollider2D>().IsTrigger = trigger;
        var floorProbe = floor.AddComponent<PhysicsProbe>();
        var ball = Ball();
        var ballProbe = ball.GameObject.AddComponent<PhysicsProbe>();

        // Long enough for the ball to reach the floor, but not to drop out of the bottom of a
        // trigger, so one enter and no exit is expected.
        _f.Step(45);
        Assert.Equal(new[] { $"{kind} enter Floor" }, ballProbe.Seen);
        Assert.Equal(new[] { $"{kind} enter Ball" }, floorProbe.Seen);
        // A trigger lets the ball fall into it; a solid floor holds it on top.
        Assert.Equal(trigger, ball.Transform.Position.Y < 0f);

        // Lifting the ball away through its transform must end the contact within a single frame.
        ball.Transform.Position = new Vector3(0, 5, 0);
        _f.Step();
        Assert.Equal(new[] { $"{kind} enter Floor", $"{kind} exit Floor" }, ballProbe.Seen);
        Assert.Equal(new[] { $"{kind} enter Ball", $"{kind} exit Ball" }, floorProbe.Seen);
    }

    [Fact]
    public void A_kinematic_walker_crossing_a_still_trigger_reports_it()
    {
        var gate = _f.Object("Gate", 2, 0);
        PhysicsFixture.With<BoxCollider2D>(gate, b => b.IsTrigger = true);
        var walker = _f.Body("Walker", 0, 0, RigidbodyType2D.Kinematic);
        PhysicsFixture.With<BoxCollider2D>(walker.GameObject, b => b.Size = new Vector2(0.5f, 0.5f));
        var probe = walker.GameObject.AddComponent<PhysicsProbe>();
        // Neither side is dynamic here: the gate has no body and the walker is kinematic, yet the
        // pair must report. Two seconds at 3 units a second end at x = 6, well past the gate at 2.
        walker.Velocity = new Vector2(3, 0);

        _f.Step(120);

        Assert.Equal(new[] { "trigger enter Gate", "trigger exit Gate" }, probe.Seen);
        Assert.True(walker.Transform.Position.X > 5f);
    }

    [Fact]
    public void A_collider_on_a_child_reports_to_the_child_and_to_the_body_object()
    {
        _f.Floor();
        var actor = _f.Body("Actor", 0, 2);
        // The actor has no collider of its own and stands on this one. The feet reach 0.5 + 0.1 =
        // 0.6 below the actor, which is the height it comes to rest at.
        var feet = _f.Object("Feet", 0, -0.5f, actor.Transform);
        PhysicsFixture.With<BoxCollider2D>(feet, b => b.Size = new Vector2(0.5f, 0.2f));
        var actorProbe = actor.GameObject.AddComponent<PhysicsProbe>();
        var feetProbe = feet.AddComponent<PhysicsProbe>();

        _f.Step(90);

        Assert.Equal(new[] { "collision enter Floor" }, actorProbe.Seen);
        Assert.Equal(new[] { "collision enter Floor" }, feetProbe.Seen);
        Assert.Equal(0.6f, actor.Transform.Position.Y, 1);
    }

    /// <summary>
    /// The polygon has a notch from x = -1 to 1 with its bottom at y = 0, so a ball dropped at x =
    /// 0 can settle inside it at about 0.25. The check shared by these grounds therefore asks only
    /// for a height above 0.
    /// </summary>
    public static TheoryData<string, Action<GameObject>> Grounds => new()
    {
        { "box", g => PhysicsFixture.With<BoxCollider2D>(g, b => b.Size = new Vector2(4, 1)) },
        { "circle", g => PhysicsFixture.With<CircleCollider2D>(g, c => c.Radius = 0.5f) },
        { "concave polygon", g => PhysicsFixture.With<PolygonCollider2D>(g, p => p.Points = new Vector2[]
            { new(-2, -0.5f), new(2, -0.5f), new(2, 0.5f), new(1, 0.5f), new(1, 0f), new(-1, 0f), new(-1, 0.5f), new(-2, 0.5f), new(-2.5f, 0) }) },
        { "edge", g => PhysicsFixture.With<EdgeCollider2D>(g, e => e.Points = new Vector2[] { new(-2, 0.5f), new(0, 0.5f), new(2, 0.5f) }) },
    };

    [Theory]
    [MemberData(nameof(Grounds))]
    public void Every_collider_kind_stops_a_falling_ball(string kind, Action<GameObject> build)
    {
        var ground = _f.Object("Ground", 0, 0);
        build(ground);
        var ball = Ball(0, 3);
        var probe = ball.GameObject.AddComponent<PhysicsProbe>();

        _f.Step(120);

        Assert.True(probe.Seen.Contains("collision enter Ground"), kind);
        Assert.True(ball.Transform.Position.Y > 0f, $"{kind}: the ball fell to {ball.Transform.Position.Y}");
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(2f, true)]
    [InlineData(-2f, true)]
    public void Outlines_follow_the_world_scale_and_a_negative_scale_mirrors(float scaleX, bool caught)
    {
        // An off-centre box: mirrored, it reaches to the left of the object instead of the right.
        var shelf = _f.Object("Shelf", 0, 0);
        // Unscaled, the box covers x from 0 to 1 and a ball at 1.6 misses it. Scale 2 stretches it
        // to 2 and catches the ball; scale -2 turns it into -2 to 0, where the ball is dropped at
        // -1.6.
        PhysicsFixture.With<BoxCollider2D>(shelf, b => { b.Size = new Vector2(1, 0.2f); b.Offset = new Vector2(0.5f, 0); });
        shelf.Transform.LocalScale = new Vector3(scaleX, 1, 1);
        var ball = Ball(MathF.Sign(scaleX) * 1.6f, 1);

        _f.Step(60);

        Assert.Equal(caught, ball.Transform.Position.Y > 0f);
    }

    [Fact]
    public void Identical_writes_every_frame_change_nothing()
    {
        _f.Floor();
        var ball = Ball();
        ball.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var collider = ball.GetComponent<CircleCollider2D>();
        var probe = ball.GameObject.AddComponent<PhysicsProbe>();
        _f.Step(60);
        // Kept to compare by reference later: an equal but newly built body or fixture would fail.
        var body = ball._body;
        var fixture = collider._fixtures.Single();

        // These writes repeat values already in force. If one rebuilt the fixture or broke the
        // contact, the probe would list a further exit and enter.
        for (int i = 0; i < 60; i++)
        {
            ball.BodyType = RigidbodyType2D.Dynamic;
            ball.Constraints = RigidbodyConstraints2D.FreezeRotation;
            collider.IsTrigger = false;
            collider.Enabled = true;
            ball.Transform.LocalScale = Vector3.One;
            // Writing back the position just read must not disturb the resting contact as a real
            // teleport would.
            ball.Transform.Position = ball.Transform.Position;
            _f.Step();
        }

        Assert.Equal(new[] { "collision enter Floor" }, probe.Seen);
        Assert.Same(body, ball._body);
        Assert.Same(fixture, collider._fixtures.Single());
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(45f, -30f)]
    public void A_body_that_keeps_spinning_keeps_its_outline_wherever_it_is(float x, float y)
    {
        var spinner = _f.Body("Spinner", x, y, RigidbodyType2D.Kinematic);
        var box = PhysicsFixture.With<BoxCollider2D>(spinner.GameObject, b => b.Offset = new Vector2(0.5f, 0));
        PhysicsFixture.With<CircleCollider2D>(_f.Object("Blade", 1, 0, spinner.Transform));
        // Fast turning changes the child's world position constantly, and far from the origin
        // floats are coarser, so a recomputed outline can differ in its last digits. Such noise
        // must not cause a new fixture.
        spinner.AngularVelocity = 1000;
        spinner.Velocity = new Vector2(0.01f, 0);
        // The first step puts the collider into the simulation, so there is a fixture to remember.
        _f.Step();
        var fixture = box._fixtures.Single();

        _f.Step(600);

        Assert.Same(fixture, box._fixtures.Single());
    }

    [Fact]
    public void Switching_a_collider_off_ends_its_contacts_and_on_again_restores_them()
    {
        var floor = _f.Floor();
        // At 0.2 the ball sinks 0.05 into the floor, and the frozen position holds it there. The
        // contact can then end or begin only through the switch, not through movement.
        var ball = Ball(0, 0.2f);
        ball.Constraints = RigidbodyConstraints2D.FreezePosition;
        var probe = ball.GameObject.AddComponent<PhysicsProbe>();
        _f.Step(5);

        floor.GetComponent<BoxCollider2D>().Enabled = false;
        _f.Step(5);
        floor.GetComponent<BoxCollider2D>().Enabled = true;
        _f.Step(5);

        Assert.Equal(new[] { "collision enter Floor", "collision exit Floor", "collision enter Floor" }, probe.Seen);
    }

    [Fact]
    public void Destroying_the_other_object_from_a_callback_is_safe()
    {
        var floor = _f.Floor();
        var floorProbe = floor.AddComponent<PhysicsProbe>();
        var ball = Ball();
        var probe = ball.GameObject.AddComponent<PhysicsProbe>();
        // Runs inside the collision callback, so the floor is destroyed while its contact is still
        // being reported.
        probe.OnEnter = c => EngineObject.Destroy(c.GameObject);

        _f.Step(90);

        Assert.True(floor.IsDestroyed);
        Assert.Empty(_f.Errors);
        // The ball is still told of the exit, with the name of the destroyed floor readable,
        // whereas the floor hears its enter but no exit.
        Assert.Equal(new[] { "collision enter Floor", "collision exit Floor" }, probe.Seen);
        Assert.Equal(new[] { "collision enter Ball" }, floorProbe.Seen);
        Assert.True(ball.Transform.Position.Y < -1f);
    }

    [Fact]
    public void An_outline_that_encloses_nothing_is_reported_once_and_left_out()
    {
        var bad = _f.Object("Bent", 0, 0);
        // Two points span no area. The single error after 60 frames shows that the outline is not
        // reported again each frame.
        PhysicsFixture.With<PolygonCollider2D>(bad, p => p.Points = new Vector2[] { new(0, 0), new(1, 0) });
        var ball = Ball();

        _f.Step(60);

        Assert.Single(_f.Errors);
        Assert.Contains("Bent", _f.Errors[0]);
        Assert.True(ball.Transform.Position.Y < 0f);
    }

    /// <summary>
    /// A ball dropped onto a resting box: with no group, or with another group than the box's, it lands on the
    /// box; in the box's own group it falls through to the floor, and both still rest on the floor. Changing
    /// the group of a collider already in the simulation takes effect at once.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("heroes", null, false)]
    [InlineData("heroes", "villains", false)]
    [InlineData("heroes", "heroes", true)]
    [InlineData("heroes", "late:heroes", true)]
    public void Colliders_of_one_group_pass_through_each_other_and_land_on_everything_else(string boxGroup, string ballGroup, bool through)
    {
        _f.Floor();
        var box = _f.Body("Box", 0, 0.5f);
        PhysicsFixture.With<BoxCollider2D>(box.GameObject, b => { b.Size = new Vector2(2, 1); b.Group = boxGroup; });
        var ball = Ball(0, 3);
        // The "late:" prefix is a mark for this test only: the ball starts without a group and
        // gets the rest of the text, "heroes", after one step, when its collider is already
        // simulated.
        bool late = ballGroup?.StartsWith("late:") == true;
        var collider = ball.GetComponent<CircleCollider2D>();
        collider.Group = late ? null : ballGroup;
        _f.Step(1);
        if (late) collider.Group = ballGroup["late:".Length..];

        _f.Step(120);

        // Falling through ends on the floor at 0 + 0.25; landing on the box, whose top is at 1,
        // ends at 1.25.
        float top = through ? 0.25f : 1.25f;
        Assert.InRange(ball.Transform.Position.Y, top - 0.05f, top + 0.05f);
        Assert.InRange(box.Transform.Position.Y, 0.45f, 0.55f);
        Assert.Empty(_f.Errors);
    }
}
