/*
 * Runs LevelPatternFixture in a small scene built in code and checks when its wave routines start,
 * resume and pause. Scene makes the walker, the clone template and the script, and the tests then
 * step the rig's host and read the fixture's counters, whose dictionaries are keyed by frame
 * number. Time.TimeScale is shared state: the pause test sets it to 0 and back to 1 between its
 * phases.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>The timing rules every level script shares, on a two-wave fixture script.</summary>
public class LevelPatternTests
{
    /// <summary>
    /// The script is assigned inside the build callback, so the tuple is only usable once the rig
    /// has started the scene. The caller owns the rig and disposes it.
    /// </summary>
    static (GameRig Rig, LevelPatternFixture Script) Scene(int wave)
    {
        LevelPatternFixture script = null;
        var scenes = new BuildList().Add("Pattern", b =>
        {
            var walker = b.CreateObject("Walker");
            var body = walker.AddComponent<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Kinematic;
            walker.AddComponent<BoxCollider2D>();
            var template = new GameObject("Dropping");
            script = b.CreateObject("Level").AddComponent<LevelPatternFixture>();
            script.wave = wave;
            script.walker = walker;
            script.cloneTemplate = template;
        });
        var rig = new GameRig(scenes: scenes).Start("Pattern");
        return (rig, script);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Only_the_current_wave_runs_one_pass_a_frame_and_a_deferred_gate_starts_a_frame_later(int wave)
    {
        var (rig, s) = Scene(wave);
        using var _ = rig;
        var host = rig.Host;
        host.Step(5);
        var passes = wave == 0 ? s.passesA : s.passesB;
        var other = wave == 0 ? s.passesB : s.passesA;
        // The keys are frame numbers, so the smallest is the frame in which the wave first got
        // past its gate: 1 for wave 0, 2 for wave 1, whose routine yields once before it asks.
        int first = passes.Keys.Min();
        Assert.Equal(wave == 0 ? 1 : 2, first);           // the script's first frame starts both routines
        Assert.All(passes.Where(p => p.Key > first), p => Assert.Equal(1, p.Value));
        Assert.Empty(other);
        Assert.Equal(0, s.touchedByOtherWave);
    }

    [Fact]
    public void A_timed_step_falls_through_once_its_wait_is_over_and_its_trigger_fires_once()
    {
        var (rig, s) = Scene(0);
        using var _ = rig;
        var host = rig.Host;
        // At 60 frames a second 29 steps are about 0.48 s, just short of the 0.5 s wait, so the
        // resumed step has to land within the next five frames.
        host.Step(29);
        Assert.Equal(0, s.stepRuns);
        Assert.True(host.RunUntil(() => s.stepRuns == 1, 5));
        int frame = Time.FrameCount;
        Assert.Equal(2, s.afterBlockA[frame]);            // the fresh pass and the resumed one
        // The pass is counted before the wait, so the resumed routine adds to afterBlockA but not
        // to passesA.
        Assert.Equal(1, s.passesA[frame]);
        host.Step(60);
        Assert.Equal(1, s.triggerFires);
        Assert.Equal(1, s.stepRuns);
        Assert.All(s.afterBlockA.Where(p => p.Key > frame), p => Assert.Equal(1, p.Value));
    }

    [Fact]
    public void Pause_freezes_timed_steps_bodies_and_spawner_clocks_while_passes_go_on()
    {
        var (rig, s) = Scene(0);
        using var _ = rig;
        var host = rig.Host;
        host.Step(10);
        Time.TimeScale = 0f;
        host.Step(120);
        Assert.Equal(0, s.stepRuns);
        Assert.Equal(130, s.passesA.Count);               // one pass on every frame, paused or not

        Time.TimeScale = 1f;
        Assert.True(host.RunUntil(() => s.spawned == 1, 60));
        float x = s.walker.Transform.Position.X;
        Time.TimeScale = 0f;
        host.Step(90);
        Assert.Equal(x, s.walker.Transform.Position.X);   // the walk sets its velocity each pass, the body stands
        Assert.Equal(1, s.spawned);                       // the spawner's clock stands too
        Assert.Equal(1f, s.walker.GetComponent<Rigidbody2D>().Velocity.X);

        Time.TimeScale = 1f;
        // At one unit a second the walk to x = 3 takes about 180 frames, long enough for the
        // quarter-second spawner to reach its cap of three clones.
        Assert.True(host.RunUntil(() => s.arrived, 300));
        Assert.Equal(3, s.spawned);
        Assert.Equal(Vector2.Zero, s.walker.GetComponent<Rigidbody2D>().Velocity);
        Assert.True(s.walker.Transform.Position.X >= 3f);
    }
}
