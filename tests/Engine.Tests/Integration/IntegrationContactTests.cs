using Engine;

namespace Engine.Tests;

/// <summary>Contact callbacks that destroy what touched them and clone more, over many seconds.</summary>
public class IntegrationContactTests
{
    /// <summary>Steps until the pit has swallowed one more crate, then a few frames on, so every count is taken at the same point.</summary>
    static void NextSwallow(IntegrationFixture f, PitProbe pit)
    {
        int was = pit.Swallowed;
        Assert.True(f.Host.RunUntil(() => pit.Swallowed > was, 120));
        f.Step(5);
    }

    [Fact]
    public void A_trigger_that_swallows_and_respawns_keeps_the_world_flat()
    {
        using var f = new IntegrationFixture("Pit");
        var pit = f.Find<PitProbe>("Pit");
        NextSwallow(f, pit);
        var holdings = IntegrationFixture.Holdings(f.World);
        int objects = f.World.Objects.Count;

        for (int i = 0; i < 10; i++) NextSwallow(f, pit);
        Assert.Equal(objects, f.World.Objects.Count);
        Assert.Equal(2, f.World.GetSystem<PhysicsSystem2D>().SimulatedBodyCount);   // the pit and the falling crate
        Assert.Empty(IntegrationFixture.Grown(holdings, IntegrationFixture.Holdings(f.World)));
        // The pit hears each swallowed crate leave.
        Assert.Equal(Enumerable.Repeat("Crate(Clone)", 11), pit.Exits);
        Assert.Empty(f.Errors);
    }
}
