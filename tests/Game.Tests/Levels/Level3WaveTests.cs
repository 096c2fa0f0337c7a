/*
 * Measures the money chase of main level 3: when bees, crocodile, camera and droppings appear,
 * move and stop. Wave loads a zero-based wave and runs to its question, then a test answers by
 * tapping or through Answer, which also handles the advert behind the third choice. Conditions are
 * polled while the rig runs, so limits on position and time leave room for a frame or two of
 * overshoot. Objects spawned during play are found through the script's lists or, for droppings,
 * by name.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>The chase for the money (main level 3) played headless through the real level scene, every wave answered every way.</summary>
public class Level3WaveTests
{
    // The right side of each wave in the answer table.
    static readonly string[] RightSide = { LevelRig.Left, LevelRig.Right, LevelRig.Left, LevelRig.Right };

    static string Wrong(int wave) => RightSide[wave] == LevelRig.Left ? LevelRig.Right : LevelRig.Left;

    static LevelRig Wave(int wave)
    {
        var rig = new LevelRig();
        rig.Start((Keys.LevelNow, 3), (Keys.LevelCurrent, 3), (Keys.WaveNow, wave));
        Assert.NotNull(Level);
        rig.UntilQuestion();
        return rig;
    }

    static Level3 Level => EngineObject.FindObjectOfType<Level3>();

    static void Answer(LevelRig rig, string answer, int wave)
    {
        if (answer == "third")
        {
            rig.AdvertsReady();
            rig.Tap(LevelRig.Third);
            rig.Presenter.WatchToEnd();
            rig.Step();
        }
        else rig.Tap(answer == "right" ? RightSide[wave] : Wrong(wave));
    }

    /// <summary>
    /// Counts by name prefix among objects with a rigid body, searching the scene afresh on each
    /// call, so a destroyed dropping would lower the count.
    /// </summary>
    static List<GameObject> Droppings()
        => EngineObject.FindObjectsOfType<Rigidbody2D>().Select(b => b.GameObject).Where(o => o.Name.StartsWith("Dropping")).ToList();

    [Fact]
    public void The_third_answer_is_offered_on_the_river_wave_only()
    {
        for (int wave = 0; wave < 4; wave++)
        {
            using var rig = Wave(wave);
            Assert.Equal(wave == 1, rig.Host.Find(LevelRig.Third).ActiveInHierarchy);
        }
    }

    [Fact]
    public void Wave_1_wrong_ten_bees_chase_wenna_while_both_run_left_and_the_loss_comes_once_she_is_past_her_point()
    {
        using var rig = Wave(0);
        var level = Level;
        rig.Tap(Wrong(0));
        Assert.True(rig.RunUntil(() => level.listBee.Count > 0, 2));
        // The count is already ten when the list is first seen filled, so the bees must arrive
        // together, and level.bee is left on the last one.
        Assert.Equal(10, level.listBee.Count);
        Assert.Same(level.listBee[^1], level.bee);

        var bee = level.listBee[0].Transform;
        var a = bee.Position;
        rig.Step();
        var b = bee.Position;
        // Caps a bee's travel at 0.03 units for one step, with a sliver for rounding; a bee that
        // stays still passes too.
        Assert.InRange(Vector2.Distance(new(a.X, a.Y), new(b.X, b.Y)), 0f, 0.0301f);
        Assert.Equal(0.3f, bee.LocalScale.X, 3);

        float wayPoint = level.listPointWenna[0].Transform.Position.X;
        Assert.True(rig.RunUntil(() => level.wennaPref.GetComponent<Rigidbody2D>().Velocity.X < 0f, 2));
        Assert.Equal(-2f, level.tumboPref.GetComponent<Rigidbody2D>().Velocity.X);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 6));
        Assert.Equal("Lose", rig.Hud.Ending);
        Assert.True(level.wennaPref.Transform.Position.X <= wayPoint);
        // Running left at 2 units a second, she covers about 0.067 in two frames, which is all the
        // delay the loss is allowed after her point.
        Assert.True(level.wennaPref.Transform.Position.X > wayPoint - 2f * 2f / 60f, "the loss came late");
    }

    [Fact]
    public void Wave_2_third_the_crocodile_rises_only_once_the_river_is_full()
    {
        using var rig = Wave(1);
        var level = Level;
        Answer(rig, "third", 1);
        var water = level.water_wave2.Transform;
        var croc = level.crocodilePref;
        Assert.True(rig.RunUntil(() => croc.GameObject.ActiveSelf, 6), "the crocodile never came");
        // Checked on the frame the crocodile appears, so the water must already have reached -6 by
        // then.
        Assert.True(water.Position.Y >= -6f);
        Assert.Equal(6.2f, croc.Transform.Position.X, 3);
        Assert.True(rig.RunUntil(() => croc.Transform.Position.Y >= -0.9f, 3), "the crocodile never rose");
        Assert.True(rig.RunUntil(() => !level.wennaPref.GameObject.ActiveSelf, 2), "Wenna was never eaten");
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 8));
    }

    [Theory]
    [InlineData(1, 5.7f, 2f)]
    [InlineData(3, 3.8f, 1.5f)]
    public void The_camera_pan_stops_on_the_first_pass_past_its_mark(int wave, float mark, float speed)
    {
        using var rig = Wave(wave);
        float x = GameController.ins.cam.Transform.Position.X;
        // For wave index 1 the window is 5.7 to about 5.734, and for index 3 it is 3.8 to about
        // 3.826: one frame of travel at the pan's speed.
        Assert.InRange(x, mark, mark + speed / 60f + 0.001f);
        Assert.Equal(Vector2.Zero, GameController.ins.cam.GetComponent<Rigidbody2D>().Velocity);
    }

    [Fact]
    public void Wave_4_right_drops_exactly_twenty_a_fifth_of_a_second_apart_with_every_highlight_shown_and_wins_once()
    {
        using var rig = Wave(3);
        var level = Level;
        rig.Tap(RightSide[3]);
        Assert.True(rig.RunUntil(() => Droppings().Count > 0, 5), "no dropping came");
        Assert.All(rig.Hud.listLevel, h => Assert.True(h.GameObject.ActiveSelf));
        // each next one comes on the first frame past the fifth of a second
        var times = new List<float> { Time.TimeSinceStart };
        // The first dropping's time is already in the list, so the loop waits for nineteen more.
        // Requiring exactly one more each time fails the test if two land in the same frame.
        while (times.Count < 20)
        {
            int count = Droppings().Count;
            Assert.True(rig.RunUntil(() => Droppings().Count > count, 1), $"dropping {count + 1} never came");
            Assert.Equal(count + 1, Droppings().Count);
            times.Add(Time.TimeSinceStart);
        }
        // With a frame of 1/60 s, each gap must fall between 0.2 and about 0.218 seconds.
        for (int i = 1; i < 20; i++) Assert.InRange(times[i] - times[i - 1], 0.2f, 0.2f + 1f / 60f + 0.001f);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 1));
        Assert.Equal("Win", rig.Hud.Ending);
        rig.Run(2);
        // Two seconds past the win the count still stands at twenty, so the ending stops the
        // dropping, and the script's counter is back at zero.
        Assert.Equal(20, Droppings().Count);
        Assert.Equal(0, level.numberShit);
    }

    [Fact]
    public void ResetBool_clears_the_wave_flags_and_keeps_resetWave1()
    {
        using var rig = Wave(2);
        var level = Level;
        // Set by hand so the test can tell a flag that ResetBool leaves alone from one that was
        // false anyway.
        level.resetWave1 = true;
        level.ResetBool();
        Assert.True(level.resetWave1);
        Assert.False(level.resetWave || level.isMoveWenna1 || level.isAnimWenna1 || level.isAnimCrocodile3);
    }
}
