/*
 * Plays the four waves of main level 4 in a headless rig, a new rig for each test, and checks
 * frame timings, object counts and end states on the running Level4 script. Wave stores the level
 * and wave keys, starts the scene and by default plays on to the question; a test then taps an
 * answer and steps frames until Hud.Ending is set. Waves are counted from 0 in the code and from 1
 * in the test names. The script is looked up in the live scene, so a rig has to be started before
 * Level is read.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>The chase level (main level 4) played headless through the real level scene, each wave answered every way.</summary>
public class Level4WaveTests
{
    const int LevelIndex = 4;

    // The right side of each wave in the answer table.
    static readonly string[] RightSide = { LevelRig.Right, LevelRig.Left, LevelRig.Right, LevelRig.Left };

    /// <summary>
    /// Relies on RightSide being indexed by the zero-based wave, so wave 1 of a test name is entry
    /// 0 here.
    /// </summary>
    static string Wrong(int wave) => LevelRig.OtherSide(RightSide[wave]);

    /// <summary>The level as the frontier level, started at the given wave and played up to its question.</summary>
    static LevelRig Wave(int wave, bool untilQuestion = true)
    {
        var rig = new LevelRig();
        rig.Start((Keys.LevelNow, LevelIndex), (Keys.LevelCurrent, LevelIndex), (Keys.WaveNow, wave));
        Assert.NotNull(EngineObject.FindObjectOfType<Level4>());
        // Tests of what happens before the question pass false; otherwise those frames would
        // already have been played when the rig is returned.
        if (untilQuestion) rig.UntilQuestion();
        return rig;
    }

    static Level4 Level => EngineObject.FindObjectOfType<Level4>();

    static void Answer(LevelRig rig, int wave, string answer) => rig.AnswerWave(RightSide[wave], answer);

    [Fact]
    public void Wave_1_drives_the_camera_on_every_pass_and_asks_two_seconds_after_the_monster_stops()
    {
        using var rig = Wave(0, untilQuestion: false);
        var level = Level;
        Assert.True(rig.RunUntil(() => level.isMoveGreenMonster1, 10), "the monster never stopped");
        int frames = 0;
        // Counts frames from the stop to the question: two seconds at 60 frames a second is 120,
        // give or take two. The cap of 200 ends the loop if no question comes, and the range check
        // then fails.
        while (!rig.Answer.IsQuestionOpen && frames < 200) { rig.Step(); frames++; }
        Assert.InRange(frames, 118, 122);

        var cam = GameController.ins.cam;
        var body = cam.GetComponent<Rigidbody2D>();
        Assert.True(cam.Transform.Position.X >= 5.7f);
        Assert.Equal(0f, body.Velocity.X);
        // The camera has already arrived and stands still. Putting it back at 3, short of 5.7,
        // shows that the drive is evaluated on later passes too, because the velocity must return
        // to 2 without any new trigger.
        cam.Transform.Position = new Vector3(3f, 0f, -10f);
        rig.Step(2);
        Assert.Equal(2f, body.Velocity.X);
    }

    [Fact]
    public void Wave_2_passes_run_half_a_second_after_their_gate_and_its_sand_stops_before_the_last_load()
    {
        using var rig = Wave(1, untilQuestion: false);
        var level = Level;
        Assert.True(level.resetWave);
        // The two runs bracket the half second: the flag must still be clear after 0.4 s and set
        // after 0.6 s.
        rig.Run(0.4);
        Assert.False(level.isAnimGreenMonster1);
        rig.Run(0.2);
        Assert.True(level.isAnimGreenMonster1);

        // The instances already waiting act on a flag as soon as it is set.
        rig.UntilQuestion();
        rig.Tap(RightSide[1]);
        rig.Step(2);
        Assert.True(level.isAnimWenna1);

        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 12));
        Assert.Equal(0, level.numberSand);
        Assert.True(level.trolley.ActiveSelf);
        // Zero fall speed together with a height inside a tenth of a unit shows that the sand has
        // come to rest, not that it is passing through that height.
        Assert.Equal(0f, level.sand2.GetComponent<Rigidbody2D>().Velocity.Y);
        Assert.InRange(level.sand2.Transform.Position.Y, -2.3f, -2.2f);
    }

    [Fact]
    public void Wave_2_meteor_blinks_exactly_three_times_before_it_strikes()
    {
        using var rig = Wave(1);
        var level = Level;
        Answer(rig, 1, "third");
        // An inactive meteor is not enough to mean a strike; the counter must also have left zero.
        Assert.True(rig.RunUntil(() => !level.meteor.ActiveSelf && level.timeCounter > 0f, 5), "the meteor never struck");
        Assert.Equal(3, rig.LogLines.Count(l => l.Contains("____AAAA")));
        Assert.Equal(1.2f, level.timeCounter, 3);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 5));
        // The log is counted again at the ending, so a blink after the strike would raise the
        // total above three and fail.
        Assert.Equal(3, rig.LogLines.Count(l => l.Contains("____AAAA")));
    }

    [Fact]
    public void Wave_3_duck_drops_five_droppings_never_thrown_right_all_before_the_loss()
    {
        using var rig = Wave(2);
        var level = Level;
        rig.Tap(Wrong(2));
        var seen = new Dictionary<GameObject, float>();
        // At most 600 frames, ten seconds of play, so a wave that never ends fails on the ending
        // check below.
        for (int frame = 0; frame < 10 * 60 && rig.Hud.Ending == null; frame++)
        {
            rig.Step();
            foreach (var body in EngineObject.FindObjectsOfType<Rigidbody2D>())
                if (body.GameObject.Name.StartsWith("Dropping") && !seen.ContainsKey(body.GameObject))
                    seen[body.GameObject] = body.Velocity.X;
        }
        Assert.Equal("Lose", rig.Hud.Ending);
        Assert.Equal(0, level.numbershit);
        Assert.Equal(5, seen.Count);
        // Two x velocities pass, each within 0.05: about 0 and about -1. A dropping thrown right,
        // say at +1, matches neither.
        Assert.All(seen.Values, vx => Assert.True(Math.Abs(vx) < 0.05f || Math.Abs(vx + 1f) < 0.05f, $"x velocity {vx}"));
        Assert.Empty(level.listShit);
    }

    [Fact]
    public void Wave_3_right_answer_keeps_its_thirty_droppings()
    {
        using var rig = Wave(2);
        var level = Level;
        rig.Tap(RightSide[2]);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 14));
        // The right answer leaves its droppings in the list, while the wrong answer in the test
        // above ends with its own list empty.
        Assert.Equal(30, level.listShit.Count);
        Assert.Equal(0, level.numbershit1);
        Assert.False(level.apple_wave3.ActiveSelf);
    }

    [Fact]
    public void Wave_4_right_answer_leaves_child_4_behind_hides_the_one_after_it_and_lights_every_highlight()
    {
        using var rig = Wave(3);
        var level = Level;
        var tumbo = level.tumboPref.Transform;
        // Both children are fetched before the answer because the indexes shift: once child 4 is
        // detached, the former child 5 is found at index 4, as the last lookup checks.
        var left = tumbo.GetChild(4).GameObject;
        var next = tumbo.GetChild(5).GameObject;
        rig.Tap(RightSide[3]);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 8));
        Assert.Equal("Win", rig.Hud.Ending);
        Assert.Null(left.Transform.Parent);
        Assert.True(left.ActiveSelf);
        Assert.False(next.ActiveSelf);
        Assert.Same(next, tumbo.GetChild(4).GameObject);
        Assert.All(rig.Hud.listLevel, image => Assert.True(image.GameObject.ActiveSelf));
    }
}
