/*
 * Plays the four waves of Level_1 in the real scene and checks the movement and timing that follow
 * an answer. Most tests open a wave through Wave, which returns once its question is up, then tap
 * a picture and wait for a flag or position of the level script to change. Delays are measured as
 * differences of the host's frame number divided by 60. Wave indexes count from 0 while most test
 * names count from 1, so Wave(3) is wave 4.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>Each wave of the monster-pit level (level index 2) played headless through the real level scene.</summary>
public class Level_1WaveTests
{
    // The right side of each wave in the answer table.
    static readonly string[] RightSide = { LevelRig.Left, LevelRig.Right, LevelRig.Left, LevelRig.Right };

    /// <summary>
    /// Gives the opposite picture: for wave 0 the right side is Left, so this returns Right.
    /// </summary>
    static string Wrong(int wave) => RightSide[wave] == LevelRig.Left ? LevelRig.Right : LevelRig.Left;

    /// <summary>
    /// Writes the level and wave keys before the scene starts, then runs to the question, so a tap
    /// made straight afterwards can be judged. The caller disposes the rig.
    /// </summary>
    static LevelRig Wave(int wave)
    {
        var rig = new LevelRig();
        rig.Start((Keys.LevelNow, 2), (Keys.LevelCurrent, 2), (Keys.WaveNow, wave));
        rig.UntilQuestion();
        return rig;
    }

    /// <summary>
    /// Searches the running scene on each use, so it has to be read after a rig has started; the
    /// tests keep the result in a local.
    /// </summary>
    static Level_1 Level => EngineObject.FindObjectOfType<Level_1>();

    [Fact]
    public void Only_wave_3_offers_the_third_answer()
    {
        for (int wave = 0; wave < 4; wave++)
        {
            using var rig = Wave(wave);
            Assert.Equal(wave == 2, rig.Host.Find(LevelRig.Third).ActiveSelf);
        }
    }

    [Fact]
    public void The_bees_catch_the_fleeing_monster_only_after_it_stops_and_vanish_on_it()
    {
        using var rig = Wave(1);
        var level = Level;
        rig.Tap(RightSide[1]);
        Assert.True(rig.RunUntil(() => level.listBee.Count == 8, 3), "the bees never came");
        var monster = level.greenMonsterPref.Transform;
        // Used only in the failure message below; it leaves out Z, so draw depth does not count as
        // distance.
        float Nearest() => level.listBee.Min(b => Vector2.Distance(new(b.Transform.Position.X, b.Transform.Position.Y), new(monster.Position.X, monster.Position.Y)));

        var before = level.listBee[0].Transform.Position;
        // One frame should carry a bee 0.03 units, which is 1.8 units a second at 60 frames a
        // second.
        rig.Step();
        var after = level.listBee[0].Transform.Position;
        Assert.InRange(Vector2.Distance(new(before.X, before.Y), new(after.X, after.Y)), 0.0299f, 0.0301f);

        float stop = level.listPointGreenMonster[1].Transform.Position.X;
        // An inactive bee counts as one that has reached the monster, so the first to vanish marks
        // the moment at which the monster must already be at its stopping point.
        Assert.True(rig.RunUntil(() => level.listBee.Any(b => !b.ActiveSelf), 6), "no bee reached the monster");
        Assert.True(monster.Position.X >= stop, "a bee caught the monster before it stopped");
        Assert.True(rig.RunUntil(() => level.listBee.All(b => !b.ActiveSelf), 6), $"bees never all reached the monster (nearest {Nearest():F2})");
        var parked = monster.Position;
        rig.Run(1);
        Assert.Equal(parked, monster.Position);
    }

    [Fact]
    public void The_snare_turns_tumbo_upside_down_in_27_frames()
    {
        var rig = new LevelRig();
        using (rig)
        {
            // Starts the scene directly instead of through Wave, because the snare is watched from
            // the start of the scene and not from an answer.
            rig.Start((Keys.LevelNow, 2), (Keys.LevelCurrent, 2), (Keys.WaveNow, 3));
            var level = Level;
            Assert.True(rig.RunUntil(() => level.isMoveTumbo2, 10), "Tumbo never reached the snare");
            int frames = 0;
            // The limit of 60 frames ends the loop if the turn stalls; the range check then fails
            // instead of the test hanging.
            while (level.rotz < 180f && frames < 60) { rig.Step(); frames++; }
            Assert.InRange(frames, 26, 27);   // the frame that reaches the snare already turns him once
            float rotz = level.rotz;
            rig.Run(1);
            Assert.Equal(rotz, level.rotz);
        }
    }

    [Fact]
    public void Wave_1_wrong_answer_raises_the_monster_behind_the_water_half_a_second_after_it_stops_while_wenna_runs()
    {
        using var rig = Wave(0);
        var level = Level;
        var monster = level.greenMonsterPref;
        rig.Tap(Wrong(0));
        Assert.True(rig.RunUntil(() => level.checkwater, 2), "the water never came");
        // The sorting order is read one frame after the water flag goes up, which gives the level
        // a pass in which to apply it.
        rig.Step();
        Assert.Equal(-5, monster.GetComponent<Renderer>().SortingOrder);
        Assert.True(rig.RunUntil(() => !level.checkwater, 3), "the water never stopped");
        int stopped = rig.Host.Frame;
        float y = monster.Transform.Position.Y;
        Assert.True(rig.RunUntil(() => level.isMoveGreenMonster1, 1));
        // The range allows 27 to 33 frames around the half second.
        Assert.InRange((rig.Host.Frame - stopped) / 60.0, 0.45, 0.55);
        // The height still equals the one taken when the water stopped, so the monster has waited
        // out the delay without moving and rises only from here.
        Assert.Equal(y, monster.Transform.Position.Y);
        Assert.True(level.isMoveWenna1, "Wenna should already be running");
        Assert.True(rig.RunUntil(() => monster.Transform.Position.Y >= -2f, 2), "the monster never rose");
    }

    [Fact]
    public void Wave_4_wrong_answer_captures_wenna_once_and_loses_once_a_second_and_a_half_later()
    {
        using var rig = Wave(3);
        var level = Level;
        rig.Tap(Wrong(3));
        Assert.True(rig.RunUntil(() => !level.wennaPref.GameObject.ActiveSelf, 5), "Wenna was never caught");
        int caught = rig.Host.Frame;
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 3));
        // Counted from the frame in which Wenna's object is seen inactive; 84 to 96 frames pass.
        Assert.InRange((rig.Host.Frame - caught) / 60.0, 1.4, 1.6);
        Assert.Equal("Lose", rig.Hud.Ending);
    }

    [Fact]
    public void A_won_level_shows_every_wave_highlight_before_the_win()
    {
        using var rig = Wave(3);
        var level = Level;
        rig.Tap(RightSide[3]);
        Assert.True(rig.RunUntil(() => level.isAnimWenna2, 6), "the heroes never walked off");
        // The ending must still be null here, otherwise the highlights could have been lit by the
        // win itself.
        Assert.Null(rig.Hud.Ending);
        Assert.All(rig.Hud.listLevel, h => Assert.True(h.GameObject.ActiveSelf));
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 6));
        Assert.Equal("Win", rig.Hud.Ending);
    }

    [Fact]
    public void Pause_stops_bees_and_timed_steps()
    {
        using var rig = Wave(1);
        var level = Level;
        rig.Tap(RightSide[1]);
        Assert.True(rig.RunUntil(() => level.listBee.Count == 8, 3));
        rig.Tap("Canvas/HUD/ButtonPause");
        Assert.True(rig.RunUntil(() => Time.TimeScale == 0f, 3));
        // ToArray takes a snapshot of the positions; a lazy query would read the bees again at the
        // comparison and match itself.
        var bees = level.listBee.Select(b => b.Transform.Position).ToArray();
        rig.Run(3);
        Assert.Equal(bees, level.listBee.Select(b => b.Transform.Position).ToArray());
        Assert.Null(rig.Hud.Ending);
        rig.Tap("Canvas/PanelPause/Box/ButtonResume");
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 10));
        // Wave index 1 is not the last, so a right answer ends in NextWave and not in Win.
        Assert.Equal("NextWave", rig.Hud.Ending);
    }
}
