using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// The long-walk level (main level 12) played headless through the real level scene: every answer of its three
/// waves, where each leaves the heroes, and the in-place moves from wave to wave within one load.
/// </summary>
public class Level1WaveTests
{
    const int LevelIndex = 12;

    static Level1 Level => EngineObject.FindObjectOfType<Level1>();

    /// <summary>The level at the question of a wave, the waves before it answered right.</summary>
    static LevelRig AtQuestion(int wave)
    {
        var rig = new LevelRig();
        EveryAnswerTests.Open(rig, LevelIndex, wave, replay: false);
        Assert.NotNull(Level);
        rig.UntilQuestion();
        Assert.Equal(wave, rig.Controller.indexSpawnmap);
        return rig;
    }

    static Vector3 At(Component c) => c.Transform.Position;
    static Vector3 At(GameObject o) => o.Transform.Position;
    static float Feet(Component c) => ViewChecks.BodyOrPoint(c).Min.Y;

    [Theory]
    [InlineData(0, "right")]
    [InlineData(0, "wrong")]
    [InlineData(1, "right")]
    [InlineData(1, "wrong")]
    [InlineData(2, "right")]
    [InlineData(2, "wrong")]
    public void Each_answer_plays_out_where_the_player_sees_it(int wave, string answer)
    {
        using var rig = AtQuestion(wave);
        var level = Level;
        var tumbo = level.tumboPref;
        var wenna = level.wennaPref;
        var monster = level.greenMonsterPref;
        rig.AnswerWave(rig.RightSide, answer);
        Assert.True(rig.RunUntil(() => EveryAnswerTests.Ended(rig, wave), 10), "the answer never came to its end");
        if (rig.Hud.Ending != null) rig.Run(0.5);   // a moved-on wave is read as the next one starts
        Assert.Empty(rig.Errors);

        const float ground = -0.5f;
        switch (wave, answer)
        {
            case (0, "right"):
                // Over the gap (its far rim at x 0.85), on the path, with Wenna at his side; no panel, on to wave 2.
                Assert.InRange(At(tumbo).X, 0.7f, 1.5f);
                Assert.InRange(Feet(tumbo), ground - 0.1f, ground + 0.15f);
                Assert.InRange(At(wenna).X - At(tumbo).X, 0.3f, 1f);
                Assert.Equal(1, rig.Controller.indexSpawnmap);
                break;
            case (0, "wrong"):
                // Both down on the floor of the gap.
                Assert.Equal("Lose", rig.Hud.Ending);
                foreach (var hero in new Component[] { tumbo, wenna })
                {
                    Assert.InRange(At(hero).X, -1f, 0.85f);
                    Assert.InRange(Feet(hero), -2.8f, -2.55f);
                }
                break;
            case (1, "right"):
                // Out of the pit (it starts at x 10.05) and back on the path; the monster has run out of sight.
                Assert.InRange(At(tumbo).X, 9.4f, 9.95f);
                Assert.InRange(Feet(tumbo), ground - 0.2f, ground + 0.15f);
                Assert.Equal(8, level.listBee.Count);
                Assert.True(At(monster).X > ViewChecks.LevelCamera.ViewBounds.Max.X + 1f, $"the monster at {At(monster).X} is still in sight");
                Assert.InRange(At(level.cam).X, 10.25f, 10.35f);
                Assert.Equal(2, rig.Controller.indexSpawnmap);
                break;
            case (1, "wrong"):
                // The firecracker comes back down into the pit and goes off by Tumbo.
                Assert.Equal("Lose", rig.Hud.Ending);
                var blast = EngineObject.FindObjectsOfType<DestroyVFX>().Single(v => v.GameObject.Name.StartsWith("Bomb"));
                Assert.True(Vector2.Distance(new(At(blast).X, At(blast).Y), new(At(tumbo).X, Feet(tumbo))) < 0.5f);
                Assert.InRange(Feet(tumbo), -2.9f, -2.6f);
                Assert.Null(level.Firecracker ? level.Firecracker : null);
                break;
            case (2, "right"):
                // Across the flooded pit (it ends at x 11.75) and up on the far bank: the level is won.
                Assert.Equal("Win", rig.Hud.Ending);
                Assert.InRange(At(tumbo).X, 11.95f, 12.6f);
                Assert.InRange(Feet(tumbo), ground - 0.2f, ground + 0.15f);
                Assert.True(level.water.ActiveSelf);
                break;
            case (2, "wrong"):
                // The bridge is down in the pit with Wenna; the monster is back and has taken Tumbo.
                Assert.Equal("Lose", rig.Hud.Ending);
                Assert.False(tumbo.GameObject.ActiveSelf);
                Assert.InRange(At(wenna).X, 10.05f, 11.75f);
                Assert.True(Feet(wenna) < -2f, $"Wenna's feet at {Feet(wenna)}");
                Assert.InRange(At(monster).X, 12.1f, 12.4f);
                break;
        }
    }

    [Fact]
    public void The_whole_level_is_one_load_and_ends_in_the_level_won_panel()
    {
        using var rig = AtQuestion(0);
        int loads = rig.Loads;
        int coins = rig.Controller.coin;
        for (int wave = 0; wave < 3; wave++)
        {
            if (wave > 0) rig.UntilQuestion();
            Assert.Equal(wave, rig.Controller.indexSpawnmap);
            Assert.Null(rig.Hud.Ending);
            Assert.False(rig.Hud.panel_WinWave.ActiveSelf);
            rig.AnswerWave(rig.RightSide, "right");
            int w = wave;
            Assert.True(rig.RunUntil(() => EveryAnswerTests.Ended(rig, w), 10));
        }
        Assert.Equal("Win", rig.Hud.Ending);
        Assert.Equal(loads, rig.Loads);
        Assert.Equal(0, Keys.WaveNow.Get());   // nothing stored on the way
        Assert.True(rig.Controller.coin >= coins);
        Assert.True(new[] { 0, 1, 2, 4, 5 }.All(i => rig.Hud.listLevel[i].GameObject.ActiveSelf));
    }

    [Fact]
    public void The_camera_scrolls_to_the_pit_in_wave_two_and_keeps_the_heroes_in_view()
    {
        using var rig = AtQuestion(0);
        var level = Level;
        rig.AnswerWave(rig.RightSide, "right");
        Assert.True(rig.RunUntil(() => rig.Controller.indexSpawnmap == 1, 10));
        Assert.True(rig.RunUntil(() =>
        {
            Assert.True(ViewChecks.InView(level.tumboPref), $"Tumbo out of view at {At(level.tumboPref)}");
            Assert.True(ViewChecks.InView(level.wennaPref), $"Wenna out of view at {At(level.wennaPref)}");
            return rig.QuestionOpen;
        }, 15));
        Assert.InRange(At(level.cam).X, level.pointCam - 0.05f, level.pointCam + 0.1f);
        Assert.True(ViewChecks.InView(level.greenMonsterPref));
        float x = At(level.cam).X;
        rig.Run(1);
        Assert.Equal(x, At(level.cam).X, 3);
        Assert.Equal(level.cam.GetComponent<Camera>(), ViewChecks.LevelCamera);
    }
}
