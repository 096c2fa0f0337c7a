/*
 * Checks the opening level wave by wave: the tutorial's hold on a wrong first answer, the replay,
 * the pause and the flight of the bees. Wave starts a rig either as a first play or as a replay
 * and plays up to the question, after which the tests tap an answer and watch the Level5 script
 * and its bodies. First play or replay matters because it decides whether a wrong answer on wave 1
 * has any effect.
 */
using Engine;

namespace Game.Tests.Levels;

/// <summary>Each wave of the opening level played headless through the real level scene, answered every way.</summary>
public class Level5WaveTests
{
    // The right side of each wave in the answer table.
    static readonly string[] RightSide = { LevelRig.Right, LevelRig.Left, LevelRig.Right, LevelRig.Left };

    static string Wrong(int wave) => RightSide[wave] == LevelRig.Left ? LevelRig.Right : LevelRig.Left;

    /// <summary>Wave 1 honours a wrong answer only on a replay of the level.</summary>
    static LevelRig Wave(int wave, bool replay)
    {
        var rig = new LevelRig();
        // A replay puts LevelNow ahead of LevelCurrent and takes its wave from SpawnmapCurrent; a
        // first play sets only WaveNow.
        if (replay) rig.Start((Keys.LevelNow, 1), (Keys.LevelCurrent, 0), (Keys.SpawnmapCurrent, wave));
        else rig.Start((Keys.WaveNow, wave));
        rig.UntilQuestion();
        return rig;
    }

    [Fact]
    public void On_the_first_play_a_wrong_tap_on_wave_1_starts_nothing_and_the_right_one_then_wins_the_wave()
    {
        using var rig = Wave(0, replay: false);
        var level = LevelRig.Script<Level5>();
        var tutorial = GameController.ins.panelTutLv1;
        Assert.True(tutorial.ActiveSelf);
        // Kept from before the wrong tap, to prove below that Tumbo has not moved at all in five
        // seconds.
        var before = level.tumboPref.Transform.Position;

        rig.Tap(Wrong(0));
        rig.Run(5);
        // The wrong tap is registered on the answer panel, yet the question stays open and no
        // ending follows, so the right answer can still be given.
        Assert.True(rig.Answer.checkNo);
        Assert.Null(rig.Hud.Ending);
        Assert.True(rig.QuestionOpen);
        Assert.True(tutorial.ActiveSelf);
        Assert.Equal(before, level.tumboPref.Transform.Position);
        Assert.Equal(0, EngineObject.FindObjectsOfType<DestroyVFX>().Count);   // no droppings

        rig.Tap(RightSide[0]);
        rig.Step(2);
        Assert.False(tutorial.ActiveSelf);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 12));
        Assert.Equal("NextWave", rig.Hud.Ending);
    }

    [Fact]
    public void A_replay_of_wave_1_shows_no_tutorial_and_its_wrong_answer_flings_droppings()
    {
        using var rig = Wave(0, replay: true);
        Assert.False(GameController.ins.panelTutLv1.ActiveSelf);
        rig.Tap(Wrong(0));
        // Droppings are counted by their DestroyVFX component, and at least three must exist at
        // the same moment.
        Assert.True(rig.RunUntil(() => EngineObject.FindObjectsOfType<DestroyVFX>().Count >= 3, 5));
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 10));
        Assert.False(LevelRig.Script<Level5>().tumboPref.GameObject.ActiveSelf);   // eaten
    }

    [Fact]
    public void Pause_freezes_timed_steps_bodies_and_bees_while_the_passes_go_on()
    {
        using var rig = Wave(1, replay: false);
        var level = LevelRig.Script<Level5>();
        rig.Tap(Wrong(1));
        // All ten bees must exist before the pause, because their positions are later compared as
        // one array.
        Assert.True(rig.RunUntil(() => level.listBee.Count == 10, 5), "the bees never came");

        rig.Tap("Canvas/HUD/ButtonPause");
        // The time scale does not have to reach zero on the tap itself, so the test polls for it
        // before it takes any position.
        Assert.True(rig.RunUntil(() => Time.TimeScale == 0f, 3));
        Assert.True(level.isMoveTumbo2, "Tumbo should be running off when the pause takes hold");
        var tumbo = level.tumboPref.Transform.Position;
        var bees = level.listBee.Select(b => b.Transform.Position).ToArray();
        // Frames still advance while the time scale is zero, so two seconds of them would reveal
        // anything that moves regardless of the pause.
        rig.Run(2);
        Assert.Equal(tumbo, level.tumboPref.Transform.Position);
        Assert.Equal(bees, level.listBee.Select(b => b.Transform.Position).ToArray());
        Assert.Null(rig.Hud.Ending);
        var body = level.tumboPref.GetComponent<Rigidbody2D>();
        // With positions frozen, only the velocity can show that the pass still runs: it is
        // cleared by hand and must be back at -1.2 one frame later.
        body.Velocity = System.Numerics.Vector2.Zero;
        rig.Step();
        Assert.Equal(-1.2f, body.Velocity.X);                  // the fresh pass of the frame ran the run block again

        rig.Tap("Canvas/PanelPause/Box/ButtonResume");
        Assert.True(rig.RunUntil(() => Time.TimeScale == 1f, 3));
        rig.Run(0.5);
        // Tumbo runs to the left, so a smaller x than the paused one shows that movement has
        // resumed.
        Assert.True(level.tumboPref.Transform.Position.X < tumbo.X);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 10));
        Assert.Equal("Lose", rig.Hud.Ending);
    }

    [Fact]
    public void Bees_home_in_on_tumbo_a_fixed_step_a_frame_and_vanish_on_reaching_him()
    {
        using var rig = Wave(1, replay: false);
        var level = LevelRig.Script<Level5>();
        rig.Tap(Wrong(1));
        Assert.True(rig.RunUntil(() => level.listBee.Count == 10, 5));
        var bee = level.listBee[0].Transform;
        var a = bee.Position;
        rig.Step();
        // Read after the step, like the bee's new position, so that the angle below compares
        // values of the same frame.
        var target = level.tumboPref.Transform.Position;
        var b = bee.Position;
        float moved = System.Numerics.Vector2.Distance(new(a.X, a.Y), new(b.X, b.Y));
        // The step is 0.04 units a frame, with a small margin for rounding.
        Assert.InRange(moved, 0.039f, 0.0401f);
        Assert.Equal(0.3f, bee.LocalScale.X, 3);
        float facing = MathF.Atan2(target.Y - b.Y, target.X - b.X) * 57.29578f;
        // Wraps the angle difference into -180 up to 180, so that nearly equal directions never
        // look a full turn apart. A raw difference of 359 gives (359 + 540) % 360 - 180 = -1. The
        // 180 taken from the facing angle is there because the bee's rotation is half a turn from
        // its flight direction.
        float off = ((bee.EulerAngles.Z - (facing - 180f)) % 360f + 540f) % 360f - 180f;
        Assert.InRange(Math.Abs(off), 0f, 3f);
        Assert.True(rig.RunUntil(() => level.listBee.All(x => !x.ActiveSelf), 12), "bees never reached Tumbo");
    }
}
