using System.Runtime.CompilerServices;
using Engine;

namespace Engine.Tests;

/// <summary>A content scene with every layer in it, played and loaded again and again.</summary>
public class IntegrationSceneTests
{
    /// <summary>One round of play: an actor spawned by its button, a keeper tap, a second of play, then the scene again.</summary>
    static void PlayRound(IntegrationFixture f)
    {
        f.Host.Tap("Canvas/Spawn");
        f.Host.Tap("Keeper/Hud/Count");
        f.Step(60);
        f.Host.Tap("Canvas/Again");
        f.Step(2);
    }

    /// <summary>
    /// Also at time scale 0 (a pause panel's way home loads a scene while time stands still) and with the
    /// application paused (the window has lost focus, and the game plays on without sound).
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void Loading_a_scene_fifty_times_leaves_every_layer_as_flat_as_after_the_first(float timeScale, bool applicationPaused)
    {
        using var f = new IntegrationFixture();
        var keeper = f.Find<Keeper>("Keeper");
        Time.TimeScale = timeScale;
        if (applicationPaused) f.Host.SendPause(true);

        PlayRound(f);
        int objects = f.World.Objects.Count;
        int routines = f.World.Routines.WaitingCount;
        int bodies = f.World.GetSystem<PhysicsSystem2D>().SimulatedBodyCount;
        var holdings = IntegrationFixture.Holdings(f.World);
        var painted = Painted(f);

        for (int round = 2; round <= 50; round++) PlayRound(f);

        Assert.Equal(objects, f.World.Objects.Count);
        Assert.Equal(routines, f.World.Routines.WaitingCount);
        Assert.Equal(bodies, f.World.GetSystem<PhysicsSystem2D>().SimulatedBodyCount);
        Assert.Empty(IntegrationFixture.Grown(holdings, IntegrationFixture.Holdings(f.World)));
        Assert.Empty(IntegrationFixture.HeldAfterDestroy(f.World));

        // The keeper is the one from the first load, and its own canvas still takes taps and is painted.
        Assert.Same(keeper, f.Find<Keeper>("Keeper"));
        Assert.Equal(painted, Painted(f));
        Assert.Contains(painted, c => MathF.Abs(c.R - 0.2f) < 0.01f && MathF.Abs(c.G - 0.4f) < 0.01f && c.B == 1f);   // its button
        Assert.Single(f.World.FindObjectsOfType<Keeper>());
        Assert.Equal(50, keeper.Taps);
        Assert.Empty(f.Errors);
    }

    /// <summary>The colours painted, in order: what a player sees, give or take the shapes.</summary>
    static List<Color> Painted(IntegrationFixture f)
    {
        var list = new List<Color>();
        foreach (ref readonly var c in f.Draw().Items) list.Add(c.Color);
        return list;
    }

    [Fact]
    public void Nothing_of_an_unloaded_scene_is_held_by_any_layer()
    {
        using var f = new IntegrationFixture();
        PlayRound(f);
        var first = Track(f);
        for (int round = 0; round < 3; round++) PlayRound(f);
        f.Draw();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Empty(first.Where(w => w.Reference.IsAlive).Select(w => w.Name));
    }

    /// <summary>Weak handles on every object of the active scene and its components (kept out of the caller's frame).</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<(string Name, WeakReference Reference)> Track(IntegrationFixture f)
    {
        var list = new List<(string, WeakReference)>();
        foreach (var go in f.World.Objects)
        {
            if (go.Scene != f.World.ActiveScene) continue;
            list.Add((go.Path, new WeakReference(go)));
            foreach (var c in go.Components) list.Add(($"{c.GetType().Name} on {go.Path}", new WeakReference(c)));
        }
        return list;
    }

    [Fact]
    public void What_objects_create_on_their_way_out_goes_with_their_scene_and_an_endless_chain_is_cut()
    {
        using var f = new IntegrationFixture();
        f.Step();
        GameObject.Create("Phoenix").AddComponent<Phoenix>();

        Scenes.Load("Yard");
        f.Step();
        Assert.Equal("Yard", f.World.ActiveScene.Name);
        // The crate's debris and every phoenix went with the stage: left are the yard and the keeper.
        Assert.Equal(new[] { "Camera", "Carrier", "Keeper", "Keeper/Hud", "Keeper/Hud/Count" }, f.World.Objects.Select(o => o.Path).Order());
        Assert.Contains(f.Errors, e => e.Contains("'Stage' kept creating objects") && e.Contains("'Phoenix'"));
        Assert.Single(f.Errors);
    }

    [Fact]
    public void A_played_scene_loaded_again_starts_as_it_did_the_first_time()
    {
        using var f = new IntegrationFixture();
        f.Step(30);
        var logic = f.Find<StageLogic>("Logic");
        var firstCounts = (logic.Ticks, logic.Beats);
        var firstCrate = f.Find("Crate").Transform.Position;
        var firstDraw = f.Draw().Count;

        PlayRound(f);
        f.Step(28);

        var again = f.Find<StageLogic>("Logic");
        Assert.NotSame(logic, again);
        Assert.Equal(firstCounts, (again.Ticks, again.Beats));
        Assert.Equal(firstCrate, f.Find("Crate").Transform.Position);
        Assert.Equal(firstDraw, f.Draw().Count);
        Assert.Empty(f.Errors);
    }
}
