/*
 * Checks main level 8 by where its actors stand and how fast they move at set moments, not only by
 * how a wave ends. Each test calls Wave, which loads the level at a zero-based wave and plays on
 * to the question, then taps an answer and reads the Level10 script's own objects while the rig
 * runs. The position windows mostly start at a mark and reach one sixtieth of a second of travel
 * past it, since movement is checked once a frame and may overshoot by that much. The rig must
 * stay alive while level objects are read, and the test disposes it.
 */
using Engine;

namespace Game.Tests.Levels;

/// <summary>Purple's apple (main level 8) played headless through the real level scene, every wave answered every way.</summary>
public class Level10WaveTests
{
    // The right side of each wave in the answer table.
    static readonly string[] RightSide = { LevelRig.Left, LevelRig.Right, LevelRig.Left, LevelRig.Right };

    /// <summary>
    /// Flips the table's side, so wave index 1, right on the right, is wrong on the left.
    /// </summary>
    static string Wrong(int wave) => RightSide[wave] == LevelRig.Left ? LevelRig.Right : LevelRig.Left;

    static LevelRig Wave(int wave)
    {
        var rig = new LevelRig();
        rig.Start((Keys.LevelNow, 8), (Keys.LevelCurrent, 8), (Keys.WaveNow, wave));
        Assert.NotNull(Level);
        rig.UntilQuestion();
        return rig;
    }

    static Level10 Level => EngineObject.FindObjectOfType<Level10>();

    /// <summary>
    /// The third answer needs an advert ready before the tap, the advert watched to its end, and
    /// one more step before the test reads on.
    /// </summary>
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

    static float Vx(Component c) => c.GetComponent<Rigidbody2D>().Velocity.X;

    [Fact]
    public void Wave_1_the_pan_and_blacks_walk_stop_on_their_marks_and_stay_there()
    {
        using var rig = Wave(0);
        var level = Level;
        var cam = GameController.ins.cam;
        // A pan at 1.3 units a second covers about 0.022 in a frame, so a stop on the first frame
        // past 7.5 lands below about 7.523.
        Assert.InRange(cam.Transform.Position.X, 7.5f, 7.5f + 1.3f / 60f + 0.001f);
        float black = level.listPointBlack[0].Transform.Position.X;
        Assert.InRange(level.blackPref.Transform.Position.X, black, black + 1.3f / 60f + 0.001f);
        float x = cam.Transform.Position.X;
        rig.Tap(RightSide[0]);
        rig.Run(3);
        Assert.Equal(x, cam.Transform.Position.X);
    }

    [Fact]
    public void Wave_1_right_the_apple_keeps_its_throw_after_it_is_moved()
    {
        using var rig = Wave(0);
        var apple = Level.apple2;
        rig.Tap(RightSide[0]);
        // A null parent marks the throw: the apple has left whatever held it. The extra step
        // afterwards shows that its leftward speed outlasts the move.
        Assert.True(rig.RunUntil(() => apple.ActiveSelf && apple.Transform.Parent == null, 5), "the apple was never thrown");
        rig.Step();
        Assert.True(apple.GetComponent<Rigidbody2D>().Velocity.X < -4f);
        Assert.True(apple.Transform.Position.X < 6.9f);
    }

    [Fact]
    public void Wave_2_wrong_purple_rides_on_tumbo_from_the_parenting_to_the_fall()
    {
        using var rig = Wave(1);
        var level = Level;
        var purple = level.purplePref.Transform;
        rig.Tap(Wrong(1));
        var tumbo = level.tumboPref.Transform;
        Assert.True(rig.RunUntil(() => purple.Parent == tumbo, 2));
        // Read on the frame of parenting and again on the frame of release: going from x -2.5 to
        // 2.6 shows the ride carried Purple 5.1 units.
        Assert.Equal(-2.5f, purple.Position.X, 2);
        Assert.Equal(2.45f, purple.Position.Y, 2);
        Assert.True(rig.RunUntil(() => purple.Parent != tumbo, 5));
        Assert.Equal(2.6f, purple.Position.X, 2);
    }

    [Fact]
    public void Wave_3_right_the_tree_stops_one_turn_past_its_mark_and_the_three_keep_running_after_the_win()
    {
        using var rig = Wave(2);
        var level = Level;
        rig.Tap(RightSide[2]);
        Assert.True(rig.RunUntil(() => level.rotZ < -91f, 3));
        rig.Run(0.5);
        // Turning 150 degrees a second is 2.5 a frame, so the tree rests between -93.5 and -91,
        // and half a second more must not turn it further.
        Assert.InRange(level.rotZ, -91f - 150f / 60f - 0.001f, -91f);
        // Euler angles read back as positive here: a rotZ of -92 shows as 268.
        Assert.Equal(level.rotZ + 360f, level.tree.Transform.EulerAngles.Z, 3);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 8));
        Assert.Equal(1.3f, Vx(level.tumboPref));
        Assert.Equal(1.3f, Vx(level.wennaPref));
        Assert.Equal(1.3f, Vx(level.purplePref));
    }

    [Fact]
    public void Wave_3_wrong_tumbo_walks_to_his_mark_then_dashes_one_unit_and_stops()
    {
        using var rig = Wave(2);
        var level = Level;
        float mark = level.listPointTumbo[6].Transform.Position.X;
        var tumbo = level.tumboPref;
        rig.Tap(Wrong(2));
        rig.Step(2);
        Assert.Equal(1.3f, Vx(tumbo));
        Assert.True(rig.RunUntil(() => Vx(tumbo) == 4f, 3));
        // The dash at speed 4 must begin within one walking frame of the mark, and end one unit on
        // within one dashing frame, about 0.067.
        Assert.InRange(tumbo.Transform.Position.X, mark, mark + 1.3f / 60f + 0.001f);
        Assert.True(rig.RunUntil(() => Vx(tumbo) == 0f, 1));
        Assert.InRange(tumbo.Transform.Position.X, mark + 1f, mark + 1f + 4f / 60f + 0.001f);
    }

    [Fact]
    public void Wave_4_third_the_win_waits_for_the_cloud_to_drift_off()
    {
        using var rig = Wave(3);
        var drift = Level.cloud.Transform.GetChild(0);
        Answer(rig, "third", 3);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 12));
        // Read on the frame the ending appears, so the two bounds together tie the win to the
        // first frame at or past -6.
        Assert.True(drift.Position.X <= -6f);
        Assert.True(drift.Position.X > -6f - 2f / 60f - 0.001f, "the win came late");
    }

    [Fact]
    public void The_third_answer_is_offered_on_the_last_wave_only()
    {
        for (int wave = 0; wave < 4; wave++)
        {
            using var rig = Wave(wave);
            Assert.Equal(wave == 3, rig.Host.Find(LevelRig.Third).ActiveInHierarchy);
        }
    }
}
