/*
 * Follows the jungle level's flags and actors between an answer and its ending, and in places
 * after it. Wave loads main level 1 at a zero-based wave and stops at the question, Answer picks
 * the side from RightSide, and Ends runs until a panel shows. The tests read the Level2 script's
 * public flags and objects between those calls, so the order of steps matters: a flag or position
 * is compared at the frame where the run stopped.
 */
using Engine;

namespace Game.Tests.Levels;

/// <summary>Each wave of Wenna's jungle level (main level 1) played headless through the real level scene.</summary>
public class Level2WaveTests
{
    // The right side of each wave in the answer table.
    static readonly string[] RightSide = { LevelRig.Right, LevelRig.Left, LevelRig.Right, LevelRig.Left };

    /// <summary>
    /// Looks the script up in the current scene on each read, so it needs a started rig.
    /// </summary>
    static Level2 Script => EngineObject.FindObjectOfType<Level2>();

    static LevelRig Wave(int wave)
    {
        var rig = new LevelRig();
        rig.Start((Keys.LevelNow, 1), (Keys.LevelCurrent, 1), (Keys.WaveNow, wave));
        Assert.NotNull(Script);
        rig.UntilQuestion();
        return rig;
    }

    static void Answer(LevelRig rig, int wave, string answer) => rig.AnswerWave(RightSide[wave], answer);

    /// <summary>
    /// Any panel counts as an end, and a timeout returns false, so a test that cares about the kind
    /// must compare Hud.Ending itself.
    /// </summary>
    static bool Ends(LevelRig rig, double bound) => rig.RunUntil(() => rig.Hud.Ending != null, bound);

    [Fact]
    public void The_third_answer_is_offered_on_wave_2_only()
    {
        foreach (int wave in new[] { 0, 1 })
        {
            using var rig = Wave(wave);
            Assert.Equal(wave == 1, rig.Host.Find(LevelRig.Third).ActiveSelf);
        }
    }

    [Fact]
    public void Wave_1_right_ends_after_both_monsters_come_out_of_the_smoke()
    {
        using var rig = Wave(0);
        var level = Script;
        Answer(rig, 0, "right");
        // The second monster being hidden is the sign that the fight has begun. No panel may show
        // yet, and both monsters must be visible again, with no cloud sprite left, once it does.
        Assert.True(rig.RunUntil(() => !level.greenMonsterPref1.GameObject.ActiveSelf, 6), "the fight never started");
        Assert.Null(rig.Hud.Ending);
        Assert.True(Ends(rig, 5));
        Assert.True(level.greenMonsterPref.GameObject.ActiveSelf);
        Assert.True(level.greenMonsterPref1.GameObject.ActiveSelf);
        Assert.Empty(EngineObject.FindObjectsOfType<SpriteRenderer>().Where(r => r.GameObject.Name.StartsWith("FightCloud")));
    }

    [Fact]
    public void Wave_1_wrong_lets_the_monsters_run_off_after_the_loss_and_stop_at_their_mark()
    {
        using var rig = Wave(0);
        var level = Script;
        Answer(rig, 0, "wrong");
        Assert.True(Ends(rig, 9));
        float mark = level.listPointGreenMonster[1].Transform.Position.X;
        // The loss comes while the monster is still short of its mark, so the run-off has to
        // finish behind the panel. The later exact comparison catches any drift after the stop.
        Assert.True(level.greenMonsterPref.Transform.Position.X < mark);
        Assert.True(rig.RunUntil(() => !level.isMoveGreenMonster2, 5), "the monsters never stopped");
        Assert.InRange(level.greenMonsterPref.Transform.Position.X, mark, mark + 0.2f);
        var at = level.greenMonsterPref.Transform.Position;
        rig.Run(1);
        Assert.Equal(at, level.greenMonsterPref.Transform.Position);
    }

    [Fact]
    public void Wave_2_wrong_hides_the_buttons_at_once_and_walks_wenna_to_the_box_before_the_zombie_strikes()
    {
        using var rig = Wave(1);
        var level = Script;
        float start = level.wennaPref.Transform.Position.X;
        Answer(rig, 1, "wrong");
        Assert.True(rig.RunUntil(() => rig.Answer.checkNo, 1));
        rig.Step();   // the first pass that sees the answer
        Assert.False(rig.Answer.IsQuestionOpen);
        Assert.True(level.isAnimWenna2);
        Assert.False(level.isMoveWenna2);
        // isMoveWenna2 turning true marks her arrival at the box, not the start of the walk, which
        // is why it must still be false just after the answer.
        Assert.True(rig.RunUntil(() => level.isMoveWenna2, 3), "she never reached the box");
        Assert.True(level.wennaPref.Transform.Position.X >= level.listPointWenna[8].Transform.Position.X);
        Assert.True(level.wennaPref.Transform.Position.X > start);
        Assert.True(level.wennaPref.GameObject.ActiveSelf);
        Assert.True(Ends(rig, 6));
        Assert.False(level.wennaPref.GameObject.ActiveSelf);
    }

    [Fact]
    public void Wave_3_hides_the_crocodile_until_an_answer_and_keeps_wenna_facing_right()
    {
        using var rig = Wave(2);
        var level = Script;
        Assert.False(level.crocodilePref.GameObject.ActiveSelf);
        // Turns her the other way by hand; the level has to write the negative x scale back within
        // two steps.
        level.wennaPref.Transform.LocalScale = new System.Numerics.Vector3(0.4f, 0.4f, 0.4f);
        rig.Step(2);
        Assert.Equal(-0.4f, level.wennaPref.Transform.LocalScale.X);

        // Hidden again just before the answer, so only something after this point can make the
        // crocodile visible.
        level.crocodilePref.GameObject.SetActive(false);
        Answer(rig, 2, "wrong");
        rig.Run(1);
        Assert.True(level.crocodilePref.GameObject.ActiveSelf);
        Assert.True(Ends(rig, 6));
    }

    [Fact]
    public void Wave_4_right_clears_the_right_flag_as_it_wins()
    {
        using var rig = Wave(3);
        Answer(rig, 3, "right");
        Assert.True(Ends(rig, 9));
        Assert.Equal("Win", rig.Hud.Ending);
        Assert.False(rig.Answer.checkYes);
        Assert.False(Script.isMoveWenna3);
    }
}
