using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// Wenna's appetite (main index 11, past the end-game position, reached through the jump panels) played headless
/// through the real level scene. Every answer of its waves and what the heroes show through it are rows of the
/// shared answer and view tables; here: the level in one load, the replay key, and the end-game position before it.
/// </summary>
public class Level6WaveTests
{
    const int LevelIndex = 11;
    const double Bound = 25;

    static LevelRig Wave(int wave, bool replay = false)
    {
        var rig = new LevelRig();
        if (replay) rig.Start((Keys.LevelNow, LevelIndex + 1), (Keys.LevelCurrent, LevelIndex), (Keys.SpawnmapCurrent, wave), (Keys.WaveNow, 2));
        else rig.StartAt(LevelIndex, wave);
        Assert.NotNull(Level);
        rig.UntilQuestion();
        return rig;
    }

    static Level6 Level => EngineObject.FindObjectOfType<Level6>();

    /// <summary>Plays on until the consequence ends: a panel, or the scene moved on to the next wave.</summary>
    static bool UntilConsequenceEnds(LevelRig rig, int wave) => rig.RunUntil(() => EveryAnswerTests.Ended(rig, wave), Bound);

    /// <summary>Where Tumbo's feet are at each question: the hole's floor, the gap's rim, the pit's edge, the last pit's floor.</summary>
    static readonly float[] QuestionFloor = { -0.45f, -0.4f, -0.8f, -1.9f };

    [Fact]
    public void The_whole_level_plays_in_one_load_from_the_first_wave_to_the_win()
    {
        using var rig = Wave(0);
        int coins = rig.Controller.coin;
        for (int wave = 0; wave < 4; wave++)
        {
            if (wave > 0) rig.UntilQuestion();
            Assert.Equal(wave, rig.Controller.indexSpawnmap);
            // Tumbo floated out of the hole in wave 1 with his collider off; he is solid again, so he lies
            // across the gap as a bridge and lands in the last pit instead of falling through the ground.
            Assert.True(Level.tumboPref.GetComponent<Collider2D>().Enabled);
            Assert.InRange(Level.tumboPref.Transform.Position.Y, QuestionFloor[wave] - 0.15f, QuestionFloor[wave] + 0.15f);
            rig.AnswerWave(rig.RightSide, "right");
            Assert.True(UntilConsequenceEnds(rig, wave), $"wave {wave + 1} never ended");
            if (wave == 3) break;
            // Moved on in place: the wave stored for the frontier level, no wave-won panel and no wave coins.
            Assert.Equal(wave + 1, Keys.WaveNow.Get());
            Assert.False(rig.Shown("Canvas/PanelWinWave"));
            Assert.Equal(coins, rig.Controller.coin);
        }
        Assert.Equal("Win", rig.Hud.Ending);
        Assert.Equal(1, rig.Loads);
        foreach (int n in new[] { 0, 1, 2, 3, 4, 5, 6 }) Assert.True(rig.Hud.listLevel[n].GameObject.ActiveSelf, $"highlight {n}");
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_replay_moves_on_under_the_replay_key_and_leaves_the_frontier_wave_alone()
    {
        using var rig = Wave(1, replay: true);
        rig.AnswerWave(rig.RightSide, "right");
        Assert.True(UntilConsequenceEnds(rig, 1));
        Assert.Equal(2, Keys.SpawnmapCurrent.Get());
        Assert.Equal(2, Keys.WaveNow.Get());
        Assert.Equal(2, rig.Controller.indexSpawnmap);
    }

    [Fact]
    public void The_end_game_position_shows_the_end_game_panel_over_its_scenery_and_asks_nothing()
    {
        using var rig = new LevelRig();
        rig.StartAt(10, 0);
        rig.Run(5);
        Assert.True(rig.Shown("Canvas/PanelEndGame"));
        Assert.NotNull(rig.Controller.LevelInstance);
        Assert.Null(EngineObject.FindObjectOfType<LevelScript>());
        Assert.False(rig.Answer.IsQuestionOpen);
        Assert.Null(rig.Answer.ShownRecord());
        Assert.Empty(rig.Errors);
    }
}
