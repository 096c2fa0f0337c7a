/*
 * Checks what the level scene has built once its first frames have run, by storing keys, starting
 * a rig and reading the controller, the HUD labels and the panels. The start cases tie the stored
 * mode, level and wave to the template created and to the wave numbers derived from them. Other
 * tests cover the HUD numbers, the answer bonus, the end-game panel for a level without a
 * template, and the services that outlive a scene reload. Keys have to be passed to Start, because
 * the scene reads them while it loads.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Runtime;

/// <summary>What the level scene builds from the stored keys when it loads.</summary>
public class RuntimeControllerTests
{
    /// <summary>
    /// The global wave number counts four waves to a level and starts at 1, from the frontier keys
    /// rather than the level being played. The replay row has LevelNow 3 and WaveNow 2, so 3 * 4 +
    /// 2 + 1 = 15, although level 1 wave 1 is on screen. The frontier row gives 2 * 4 + 3 + 1 = 12.
    /// SpawnmapCurrent decides the wave in a replay only; on the frontier WaveNow does.
    /// </summary>
    public static TheoryData<string, (IntKey, int)[], string, int, int> StartCases => new()
    {
        // case, stored keys, template created, wave played, global wave number
        { "first launch", new (IntKey, int)[0], "Level0", 0, 1 },
        { "replay of a lower level", new[] { (Keys.LevelNow, 3), (Keys.LevelCurrent, 1), (Keys.WaveNow, 2), (Keys.SpawnmapCurrent, 1) }, "Level1", 1, 15 },
        { "frontier level", new[] { (Keys.LevelNow, 2), (Keys.LevelCurrent, 2), (Keys.WaveNow, 3), (Keys.SpawnmapCurrent, 1) }, "Level2", 3, 12 },
        { "story mode", new[] { (Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 2), (Keys.SpawnmapPremiumStoryCurrent, 3) }, "Story2", 3, 1 },
        { "any other mode value is main mode", new[] { (Keys.IndexSetMap, 2), (Keys.LevelPremiumStory, 2) }, "Level0", 0, 1 },
    };

    [Theory, MemberData(nameof(StartCases))]
    public void The_scene_builds_the_level_and_wave_from_the_stored_keys(string @case, (IntKey, int)[] keys, string template, int wave, int globalWave)
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start(keys);
        var gc = rig.Controller;
        Assert.True(gc.LevelInstance != null, @case);
        // Only the start of the name is compared, so the instance may carry a suffix after its
        // template's name.
        Assert.StartsWith(template, gc.LevelInstance.Name);
        Assert.Equal(Vector3.Zero, gc.LevelInstance.Transform.Position);
        Assert.Equal(wave, gc.indexSpawnmap);
        Assert.Equal(globalWave, Config.currLevel);
        Assert.Equal(0, gc.coin);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(rig.Shown("Canvas/PanelEndGame"));
        foreach (var actor in new Component[] { gc.tumboPref, gc.blackPref, gc.wennaPref })
        {
            Assert.Equal(gc.indexSetMap == 1, actor.GameObject.ActiveSelf);   // main levels bring their own actors
            Assert.Equal(new Vector3(-4, 0, 0), actor.Transform.Position);
        }
    }

    [Fact]
    public void Story_mode_keeps_the_authored_level_being_played()
    {
        using var rig = LevelRig.WithFixtureLevels();
        // LevelCurrent 10 lies just past the ten main fixture levels (0 to 9) and would open the
        // end-game panel in main mode. Story mode has to ignore it: the story index 2 is kept, the
        // main level reads 0 and the bar therefore shows 0 + 1 = "1".
        rig.Start((Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 2), (Keys.LevelCurrent, 10), (Keys.LevelNow, 10));
        Assert.Equal(2, rig.Controller.indexLevel);
        Assert.Equal(0, rig.Controller.indexLevelCurrent);
        Assert.Equal("1", rig.Host.Find("Canvas/HUD/LevelBar/LevelNow/Text").GetComponent<Label>().Text);
        Assert.False(rig.Shown("Canvas/PanelEndGame"));
    }

    [Fact]
    public void The_coin_balance_and_level_numbers_show_on_the_hud()
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start((Keys.Coin, 250), (Keys.LevelNow, 4), (Keys.LevelCurrent, 4));
        rig.Step();
        Assert.Equal("250", rig.Host.Find("Canvas/HUD/CoinBar/TextCoin").GetComponent<Label>().Text);
        // Stored levels count from 0 and the labels from 1, so level 4 shows as "5" with "6" as
        // the next one.
        Assert.Equal("5", rig.Host.Find("Canvas/HUD/LevelBar/LevelNow/Text").GetComponent<Label>().Text);
        Assert.Equal("6", rig.Host.Find("Canvas/HUD/LevelBar/LevelNext/Text").GetComponent<Label>().Text);
    }

    [Fact]
    public void The_third_answer_bonus_twice_adds_a_hundred_coins_with_two_floating_texts()
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start((Keys.Coin, 7));
        rig.Controller.addCoinByADS();
        rig.Controller.addCoinByADS();
        // No frame has run since the two calls, so both texts still hang under their parent. The
        // total is 7 + 50 + 50 = 107, and the stored key has to match the controller's balance at
        // once, without waiting for a panel.
        var texts = rig.Host.Find("Canvas/HUD/TextCoins").Transform.Children;
        Assert.Equal(2, texts.Count);
        Assert.All(texts, t => Assert.Equal("+ 50", t.GameObject.GetComponent<Label>().Text));
        Assert.Equal(107, rig.Controller.coin);
        Assert.Equal(107, Keys.Coin.Get());
        // The texts remove themselves; a shorter wait could still find them.
        rig.Run(0.55);
        Assert.Empty(rig.Host.Find("Canvas/HUD/TextCoins").Transform.Children);
    }

    /// <summary>
    /// Three ways to have no template: index 10 in a table holding 0 to 9, and index 0 in an empty
    /// main or story table. Each has to leave the level instance null and the question without a
    /// record, yet still offer a working way home.
    /// </summary>
    [Theory]
    [InlineData("the position after the last level", true, 10, 0)]
    [InlineData("a level with no template yet", false, 0, 0)]
    [InlineData("a story with no template yet", false, 0, 1)]
    public void Past_the_last_template_the_end_game_panel_shows_instead_of_failing(string @case, bool fixtureLevels, int levelCurrent, int mode)
    {
        using var rig = LevelRig.WithFixtureLevels(fixtureLevels: fixtureLevels);
        rig.Start((Keys.LevelNow, levelCurrent), (Keys.LevelCurrent, levelCurrent), (Keys.IndexSetMap, mode));
        rig.Run(0.5);
        Assert.True(rig.Shown("Canvas/PanelEndGame"), @case);
        Assert.Null(rig.Controller.LevelInstance);
        Assert.Null(rig.Answer.ShownRecord());
        rig.Press("Canvas/PanelEndGame/Box/ButtonHome");
        rig.Step();
        Assert.Equal(UI_Game.HomeScene, rig.Scene);
    }

    [Fact]
    public void The_sound_holder_and_services_come_with_the_scene_and_survive_a_reload()
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start();
        // Held across the reload so the survivor can be compared by reference with the static
        // instance.
        var music = MusicManager.ins;
        Assert.True(music.listSoundGame.Count >= 57);
        Assert.All(music.listSoundGame, s => Assert.NotNull(s.Clip));
        Scenes.Load(Scenes.ActiveIndex);
        // The frames let the reload happen and any second holder from the freshly loaded scene go
        // away before the instances are counted.
        rig.Step(2);
        Assert.True(music, "the first sound holder lives on");
        Assert.Same(music, MusicManager.ins);
        Assert.Single(EngineObject.FindObjectsOfType<MusicManager>());
        Assert.Single(EngineObject.FindObjectsOfType<AdsController>());
    }
}
