/*
 * Checks what SetParent does to objects built with new GameObject when they go under an object of
 * the running Yard scene. NewBadge builds the same two-level object for two of the tests, and
 * LifecycleCounter turns its lifecycle calls into numbers they can compare. One test parents under
 * a shown carrier and follows the badge until its scene is loaded again, and one parents under a
 * hidden carrier and then shows it. The last uses a shared template instead and expects a refusal.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests;

/// <summary>Objects made in code with <c>new GameObject(...)</c> and then put under an object of a running scene.</summary>
public class IntegrationParentingTests
{
    /// <summary>A badge as game code builds one: a sprite, a body and a script, made before it has a place.</summary>
    static (GameObject Badge, LifecycleCounter Counter) NewBadge(IntegrationFixture f)
    {
        var badge = new GameObject("Badge");
        badge.AddComponent<SpriteRenderer>().Sprite = f.World.Content.GetAsset<Sprite>("props/crate");
        badge.AddComponent<Rigidbody2D>().GravityScale = 0f;
        badge.AddComponent<BoxCollider2D>();
        var counter = badge.AddComponent<LifecycleCounter>();
        // The star goes under the badge before the badge has a place, and carries its own counter,
        // so a test can see that waking reaches children too.
        var star = new GameObject("Star");
        star.Transform.SetParent(badge.Transform, false);
        star.AddComponent<LifecycleCounter>();
        return (badge, counter);
    }

    [Fact]
    public void An_unplaced_object_put_under_a_live_one_joins_its_scene_and_wakes_as_a_clone_would()
    {
        using var f = new IntegrationFixture("Yard");
        var carrier = f.Find("Carrier");
        var (badge, counter) = NewBadge(f);
        // Adding components has woken nothing so far, so the counts of 1 checked below come from
        // SetParent alone.
        Assert.Equal(0, counter.Awakes);

        badge.Transform.SetParent(carrier.Transform, false);
        Assert.True(badge.ActiveInHierarchy);
        Assert.Same(carrier.Scene, badge.Scene);
        Assert.Equal((1, 1), (counter.Awakes, counter.Enables));                // at once, as for a clone
        Assert.Equal(1, badge.Transform.Find("Star").GameObject.GetComponent<LifecycleCounter>().Awakes);

        // Ten frames must give one Start and ten Updates, so the badge is updated from the first
        // frame on, the one that also starts it.
        f.Step(10);
        Assert.Equal((1, 10), (counter.Starts, counter.Updates));
        Assert.Equal(1, f.World.GetSystem<PhysicsSystem2D>().SimulatedBodyCount);
        Assert.Equal(carrier.Transform.Position.X, badge.Transform.Position.X, 4);   // rides with its parent
        Assert.Contains(f.Draw().Items.ToArray(), c => c.Sprite?.Name == "props/crate");

        // It leaves with its scene like any object of it.
        Scenes.Load("Yard");
        f.Step();
        Assert.True(badge.IsDestroyed);
        Assert.Equal(1, counter.Destroys);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void Under_a_hidden_live_parent_it_joins_the_scene_and_wakes_when_the_parent_is_shown()
    {
        using var f = new IntegrationFixture("Yard");
        var carrier = f.Find("Carrier");
        carrier.SetActive(false);
        var (badge, counter) = NewBadge(f);

        badge.Transform.SetParent(carrier.Transform);
        // Joining and waking are separate steps: the badge is already listed in the world while
        // its Awake count is still 0.
        Assert.Contains(badge, f.World.Objects);
        Assert.Equal(0, counter.Awakes);

        carrier.SetActive(true);
        Assert.Equal((1, 1), (counter.Awakes, counter.Enables));
    }

    [Fact]
    public void A_shared_template_cannot_be_put_under_a_live_object_and_stays_as_it_was()
    {
        using var f = new IntegrationFixture("Yard");
        var template = f.World.Content.GetTemplate("Actor");

        var e = Assert.Throws<InvalidOperationException>(() => template.Transform.SetParent(f.Find("Carrier").Transform));
        Assert.Contains("'Actor'", e.Message);
        Assert.Null(template.Transform.Parent);
        Assert.True(template.IsTemplate);
        // A child of the template is refused as well, and must still be found under it afterwards:
        // a failed call may not leave the template half taken apart.
        Assert.Throws<InvalidOperationException>(() => template.Transform.Find("Hud").SetParent(f.Find("Carrier").Transform));
        Assert.NotNull(template.Transform.Find("Hud"));
    }
}

/// <summary>Counts its lifecycle steps.</summary>
internal sealed class LifecycleCounter : Component
{
    public int Awakes, Enables, Starts, Updates, Destroys;
    protected internal override void Awake() => Awakes++;
    protected internal override void OnEnable() => Enables++;
    protected internal override void Start() => Starts++;
    protected internal override void Update() => Updates++;
    protected internal override void OnDestroy() => Destroys++;
}
