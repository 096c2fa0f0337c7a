using System.Numerics;
using Engine;

namespace Engine.Tests;

/// <summary>A template with a body, a skeleton, a voice and a button, cloned into a running scene and destroyed again.</summary>
public class IntegrationCloneTests
{
    [Fact]
    public void A_clone_under_a_moving_parent_rides_with_it_and_every_layer_lets_go_of_it_after_its_delayed_destroy()
    {
        using var f = new IntegrationFixture("Yard");
        var carrier = f.Find("Carrier").Transform;
        var physics = f.World.GetSystem<PhysicsSystem2D>();
        int objects = f.World.Objects.Count;
        // A first actor comes and goes, so what the layers keep for reuse is there before the count is taken.
        EngineObject.Destroy(EngineObject.Instantiate(f.World.Content.GetTemplate("Actor")), 0.1f);
        f.Step(60);
        var before = IntegrationFixture.Holdings(f.World);

        var actor = EngineObject.Instantiate(f.World.Content.GetTemplate("Actor"), new Vector3(2, 3, 0), Vector3.Zero, carrier);
        EngineObject.Destroy(actor, 1f);
        Assert.Equal(new Vector3(2, 3, 0), actor.Transform.Position);
        var offset = actor.Transform.Position - carrier.Position;

        f.Step(30);
        // It rides with its carrier, body and all, swings, and its own button pokes it.
        Assert.Equal(carrier.Position + offset, actor.Transform.Position, new Vector3Tolerance(1e-4f));
        Assert.Equal(actor.Transform.Position.X, actor.GetComponent<Rigidbody2D>().Position.X, 4);
        Assert.Equal(1, physics.SimulatedBodyCount);
        Assert.InRange(actor.GetComponent<SkeletonAnimation>().AnimationState.GetCurrent(0).Time, 0.45f, 0.55f);
        var pokeAt = f.Host.ScreenCentreOf(actor.Transform.Find("Hud/Poke").GameObject);
        f.Host.TapAt(pokeAt);
        Assert.Equal(1, actor.GetComponent<ActorProbe>().Pokes);
        Assert.True(actor.GetComponent<AudioSource>().IsPlaying);
        Assert.Contains(f.Draw().Items.ToArray(), c => c.Sprite?.Name == "blob/body");

        f.Step(30);
        Assert.True(actor.IsDestroyed);
        Assert.Equal(objects, f.World.Objects.Count);
        Assert.Equal(0, physics.SimulatedBodyCount);
        f.Step(60);
        Assert.Empty(IntegrationFixture.Grown(before, IntegrationFixture.Holdings(f.World)));
        Assert.Empty(IntegrationFixture.HeldAfterDestroy(f.World));
        Assert.DoesNotContain(f.Draw().Items.ToArray(), c => c.Sprite?.Name == "blob/body");
        f.Host.TapAt(pokeAt);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void A_clone_of_a_live_actor_takes_its_data_but_none_of_its_running_state()
    {
        using var f = new IntegrationFixture();
        f.Step();
        var hero = f.Find<ActorProbe>("Hero");
        Assert.NotNull(hero.State);

        var copy = EngineObject.Instantiate(hero, new Vector3(0, 1, 0), Vector3.Zero);
        // Its handles are its own to take on its first frame; until then it has none, rather than the hero's.
        Assert.Null(copy.State);
        Assert.Null(copy.Idling);
        Assert.Same(hero.GetComponent<SkeletonAnimation>().Rig, copy.GetComponent<SkeletonAnimation>().Rig);   // assets are shared
        f.Step();
        Assert.Same(copy.GetComponent<SkeletonAnimation>().AnimationState, copy.State);
        copy.Idling.Stop();
        Assert.False(hero.Idling.IsDone);
        Assert.NotSame(hero.State, copy.State);
        Assert.Empty(f.Errors);
    }
}

/// <summary>Compares vectors within a distance.</summary>
internal sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    public int GetHashCode(Vector3 v) => 0;
}
