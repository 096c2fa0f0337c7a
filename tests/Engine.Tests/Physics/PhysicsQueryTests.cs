using System.Numerics;
using Engine;

namespace Engine.Tests;

/// <summary>Where the simulation holds the colliders: their world boxes and which of them a box overlaps.</summary>
public sealed class PhysicsQueryTests : IDisposable
{
    readonly PhysicsFixture _f = new();
    public void Dispose() => _f.Dispose();

    List<string> Overlapping(Bounds2 box, bool triggers = false)
    {
        var found = new List<Collider2D>();
        _f.Physics.OverlapBox(box, found, triggers);
        return found.Select(c => c.GameObject.Name).OrderBy(n => n).ToList();
    }

    static Bounds2 Box(float minX, float minY, float maxX, float maxY) => new(new Vector2(minX, minY), new Vector2(maxX, maxY));

    [Fact]
    public void A_resting_body_has_its_floor_just_below_it_and_nothing_a_little_further_down()
    {
        _f.Floor();
        var crate = _f.Body("Crate", 0, 2);
        PhysicsFixture.With<BoxCollider2D>(crate.GameObject, b => b.Size = new Vector2(1, 1));
        _f.Step(120);

        Assert.True(PhysicsSystem2D.TryGetBounds(crate.GetComponent<Collider2D>(), out var b));
        Assert.InRange(b.Min.Y, -0.01f, 0.04f);   // the contact keeps a hair of skin between them
        Assert.Equal(1f, b.Size.X, 3);
        // A thin strip under the crate's feet reaches the floor; the crate itself overlaps its own strip.
        Assert.Equal(new[] { "Crate", "Floor" }, Overlapping(Box(b.Min.X, b.Min.Y - 0.05f, b.Max.X, b.Min.Y + 0.01f)));
        Assert.Empty(Overlapping(Box(b.Min.X, -3f, b.Max.X, -1.5f)));
        Assert.Empty(Overlapping(Box(11f, -1f, 12f, 1f)));   // beside the floor's end
    }

    [Fact]
    public void The_box_follows_the_outline_turned_and_scaled_and_the_exact_shape_decides_an_overlap()
    {
        var plank = _f.Object("Plank", 3, 1);
        plank.Transform.LocalScale = new Vector3(2, 1, 1);
        plank.Transform.EulerAngles = new Vector3(0, 0, 45);
        PhysicsFixture.With<BoxCollider2D>(plank, b => b.Size = new Vector2(1, 1));
        _f.Step();

        Assert.True(PhysicsSystem2D.TryGetBounds(plank.GetComponent<Collider2D>(), out var b));
        float half = 1.5f * MathF.Sqrt(0.5f);   // corners of a 2 x 1 box turned by 45 degrees
        Assert.Equal(3f - half, b.Min.X, 3);
        Assert.Equal(1f + half, b.Max.Y, 3);
        // The corner of the plank's box that its turned outline does not fill overlaps nothing.
        Assert.Empty(Overlapping(Box(b.Max.X - 0.1f, b.Max.Y - 0.1f, b.Max.X, b.Max.Y)));
        Assert.Equal(new[] { "Plank" }, Overlapping(Box(2.9f, 0.9f, 3.1f, 1.1f)));
    }

    [Fact]
    public void Triggers_come_only_when_asked_and_hidden_or_unstepped_colliders_not_at_all()
    {
        var zone = _f.Object("Zone", 0, 0);
        PhysicsFixture.With<BoxCollider2D>(zone, b => { b.Size = new Vector2(2, 2); b.IsTrigger = true; });
        var wall = _f.Object("Wall", 0, 0);
        PhysicsFixture.With<BoxCollider2D>(wall, b => b.Size = new Vector2(1, 1));
        Assert.False(PhysicsSystem2D.TryGetBounds(wall.GetComponent<Collider2D>(), out _));   // not stepped yet
        _f.Step();

        var all = Box(-0.2f, -0.2f, 0.2f, 0.2f);
        Assert.Equal(new[] { "Wall" }, Overlapping(all));
        Assert.Equal(new[] { "Wall", "Zone" }, Overlapping(all, triggers: true));

        wall.SetActive(false);
        _f.Step();
        Assert.False(PhysicsSystem2D.TryGetBounds(wall.GetComponent<Collider2D>(), out _));
        Assert.Equal(new[] { "Zone" }, Overlapping(all, triggers: true));
    }
}
