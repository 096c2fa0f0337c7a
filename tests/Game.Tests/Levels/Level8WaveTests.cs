/*
 * Plays main level 6 and checks how Black rises and sinks, the order of the climb out in wave 3,
 * the monster call and the timing of the final win. Wave stores the keys, starts the scene and
 * runs to the question; the wave 3 test starts its own rig because it watches the frames before
 * that. Most checks wait for a flag of the Level8 script and then measure from that frame.
 */
using Engine;

namespace Game.Tests.Levels;

/// <summary>Each wave of the graveyard level (main level 6) played headless through the real level scene, answered every way.</summary>
public class Level8WaveTests
{
    const int LevelIndex = 6;

    // The right side of each wave in the answer table.
    static readonly string[] RightSide = { LevelRig.Left, LevelRig.Right, LevelRig.Left, LevelRig.Right };

    static string Wrong(int wave) => LevelRig.OtherSide(RightSide[wave]);

    static LevelRig Wave(int wave)
    {
        var rig = new LevelRig();
        rig.Start((Keys.LevelNow, LevelIndex), (Keys.LevelCurrent, LevelIndex), (Keys.WaveNow, wave));
        rig.UntilQuestion();
        return rig;
    }

    static Level8 Level => EngineObject.FindObjectOfType<Level8>();

    static void Answer(LevelRig rig, int wave, string answer) => rig.AnswerWave(RightSide[wave], answer);

    [Fact]
    public void Only_wave_4_offers_the_third_answer()
    {
        // Asks the rule directly without starting a scene; only the wave index varies, and index 3
        // alone may give true.
        for (int wave = 0; wave < 4; wave++)
            Assert.Equal(wave == 3, Panel_SelectAnswer.OffersThirdAnswer(0, LevelIndex, wave));
    }

    [Fact]
    public void Black_straightens_from_lying_to_upright_as_he_rises_and_lies_down_again_as_he_sinks()
    {
        using var rig = Wave(0);
        var level = Level;
        Assert.Equal(-90f, level.rotZ);
        Assert.False(level.listWave[1].ActiveSelf);
        rig.Tap(Wrong(0));
        Assert.True(rig.RunUntil(() => level.isMoveBlack1, 2));
        Assert.True(rig.RunUntil(() => level.rotZ >= 0f, 1), "Black never stood upright");
        // Turning at 250 degrees a second moves 250 / 60, about 4.17 degrees, in one frame, so the
        // angle may stop anywhere from 0 to about 4.18.
        Assert.InRange(level.rotZ, 0f, 250f / 60 + 0.01f);   // the last turn may pass 0 by less than one frame's turn
        Assert.True(rig.RunUntil(() => level.isMoveBlack2, 3));
        Assert.True(rig.RunUntil(() => level.rotZ <= -90f, 2), "Black never lay down again");
        // The same overshoot on the way down: the angle may end as low as about -94.18.
        Assert.InRange(level.rotZ, -90f - 250f / 60 - 0.01f, -90f);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 3));
    }

    [Fact]
    public void In_wave_3_the_set_up_pass_runs_nothing_else_and_black_comes_only_after_the_climb_out()
    {
        using var rig = new LevelRig();
        rig.Start((Keys.LevelNow, LevelIndex), (Keys.LevelCurrent, LevelIndex), (Keys.WaveNow, 2));
        var level = Level;
        // Black's starting position, against which the test shows that he waits through the
        // climb-out and moves only afterwards.
        var black = level.blackPref.Transform.Position;
        Assert.True(level.resetWave);
        Assert.Equal(4.51f, GameController.ins.cam.Transform.Position.X, 2);
        rig.Run(3.3);   // the first four climb-out steps
        Assert.False(level.isMoveBlack1);
        Assert.Equal(black.X, level.blackPref.Transform.Position.X, 3);
        rig.Run(0.5);
        // Either sign is enough: the move flag is set, or Black is already left of where he
        // started.
        Assert.True(level.isMoveBlack1 || level.blackPref.Transform.Position.X < black.X);
        rig.UntilQuestion();
        Assert.True(GameController.ins.cam.Transform.Position.X >= 7.3f);
    }

    [Fact]
    public void The_third_answer_switches_the_monster_call_off_and_leaves_it_off()
    {
        using var rig = Wave(3);
        var call = MusicManager.ins.listSoundGame[26];
        // The call has to be on before the answer, otherwise finding it off at the end would prove
        // nothing.
        Assert.True(call.Enabled);
        Answer(rig, 3, "third");
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 7));
        Assert.False(call.Enabled);
        Assert.False(Level.blackPref.GameObject.ActiveSelf);
    }

    [Fact]
    public void In_wave_4_the_win_comes_2_833_s_after_tumbo_jumps_out_whatever_the_crocodile_does()
    {
        using var rig = Wave(3);
        var level = Level;
        Answer(rig, 3, "right");
        Assert.True(rig.RunUntil(() => level.isMoveTumbo2, 6), "Black was never thrown");
        // The flag lasts until the next pass, which clears it as the jump starts, so the frame
        // count below begins at the jump.
        rig.Step();   // the next pass starts the jump
        Assert.False(level.isMoveTumbo2);
        int frame = rig.Host.Frame;
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 4));
        Assert.Equal("Win", rig.Hud.Ending);
        // 2.833 s is 170 frames at 60 a second; the range accepts about 168 to 174.
        Assert.InRange((rig.Host.Frame - frame) / 60.0, 2.8, 2.9);
        Assert.All(rig.Hud.listLeveldemo, m => Assert.True(m.GameObject.ActiveSelf));
    }
}
