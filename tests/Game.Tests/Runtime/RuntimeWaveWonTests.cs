/*
 * Wins a wave that is not the last and follows the wave-won panel to the reload or the home scene.
 * WaveWon opens the panel; a test then takes Next, Home or the bonus video, and checks the coins,
 * the stored wave and when the scene changes. Which key holds the next wave depends on whether the
 * frontier, a replay or a story is being played. The last test leaves the panel aside and drives
 * the coin flight and its pool directly.
 */
using Engine;

namespace Game.Tests.Runtime;

/// <summary>A won wave: the wave-won panel pays the wave's coins once and stores the next wave before the reload.</summary>
public class RuntimeWaveWonTests
{
    const string Next = "Canvas/PanelWinWave/Box/ButtonNextWave";
    const string Home = "Canvas/PanelWinWave/Box/ButtonBackWaveHome";
    const string Video = "Canvas/PanelWinWave/Box/ButtonX5ADSWave";

    /// <summary>Plays the wave to its right answer; the wave-won panel opens.</summary>
    static LevelRig WaveWon(params (IntKey, int)[] keys)
    {
        var rig = LevelRig.WithFixtureLevels();
        rig.Start(keys);
        rig.Run(0.4);
        rig.Press(rig.Controller.indexSetMap == 1 ? "Canvas/PanelSelectAnswer/ButtonRight" : "Canvas/PanelSelectAnswer/ButtonLeft");
        rig.RunUntil(() => rig.Shown("Canvas/PanelWinWave"), 1, "the wave-won panel");
        return rig;
    }

    /// <summary>
    /// Each row names the one wave key that must advance and another that must not. In the replay
    /// SpawnmapCurrent goes from 1 to 2 while the frontier's WaveNow stays 3; in the story the
    /// story key goes from 2 to 3. Each row starts with 5 coins, so an overwritten balance would
    /// differ from an added one.
    /// </summary>
    public static TheoryData<string, (IntKey, int)[], IntKey, int, IntKey> Progress => new()
    {
        // case, stored keys, key of the next wave, its value, key left alone
        { "frontier level", new[] { (Keys.LevelNow, 1), (Keys.LevelCurrent, 1), (Keys.Coin, 5) }, Keys.WaveNow, 1, Keys.SpawnmapCurrent },
        { "replayed lower level", new[] { (Keys.LevelNow, 5), (Keys.LevelCurrent, 2), (Keys.SpawnmapCurrent, 1), (Keys.WaveNow, 3), (Keys.Coin, 5) }, Keys.SpawnmapCurrent, 2, Keys.WaveNow },
        { "story", new[] { (Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 1), (Keys.SpawnmapPremiumStoryCurrent, 2), (Keys.Coin, 5) }, Keys.SpawnmapPremiumStoryCurrent, 3, Keys.WaveNow },
    };

    [Theory, MemberData(nameof(Progress))]
    public void Next_pays_the_wave_once_and_stores_the_next_wave_before_the_reload(string _, (IntKey, int)[] keys, IntKey waveKey, int next, IntKey untouched)
    {
        using var rig = WaveWon(keys);
        int before = untouched.Get();
        int coinWave = rig.Controller.coinWave;
        Assert.True(coinWave > 0);
        rig.TapWhenShown(Next);
        // Payment comes with the tap, well before the reload, and is checked again after it to
        // show that loading the scene does not pay twice.
        Assert.Equal(5 + coinWave, Keys.Coin.Get());
        Assert.Equal("+ " + coinWave, rig.Host.Find("Canvas/HUD/TextCoins").Transform.GetChild(0).GameObject.GetComponent<Label>().Text);
        int loads = rig.Loads;
        // The reload comes about two seconds after the tap: not yet after 1.9, but within the 0.3
        // that follow.
        rig.Run(1.9);
        Assert.Equal(loads, rig.Loads);
        rig.RunUntil(() => rig.Loads > loads, 0.3, "the wave reload");
        Assert.Equal("Game", rig.Scene);
        Assert.Equal(next, waveKey.Get());
        Assert.Equal(before, untouched.Get());
        Assert.Equal(5 + coinWave, Keys.Coin.Get());
        Assert.Equal(next, rig.Controller.indexSpawnmap);
    }

    [Fact]
    public void A_story_wave_raises_the_story_progress_when_it_was_the_last_unlocked_one()
    {
        // The unlocked wave equals the wave being played, 2, which is the condition for raising
        // it; winning moves both keys to 3.
        using var rig = WaveWon((Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 1), (Keys.SpawnmapPremiumStoryCurrent, 2), (Keys.UnlockLevelPremiumStory(1), 2));
        rig.TapWhenShown(Next);
        rig.Run(2.1);
        Assert.Equal(3, Keys.UnlockLevelPremiumStory(1).Get());
        Assert.Equal(3, Keys.SpawnmapPremiumStoryCurrent.Get());
    }

    [Fact]
    public void Home_shows_after_a_second_and_a_half_and_goes_home_at_once_with_the_next_wave_stored()
    {
        using var rig = WaveWon();
        // The home button must still be hidden at 1.4 seconds and visible at 1.6. Unlike Next, it
        // then changes the scene within two frames, with the 30 coins of the first wave and wave 1
        // already stored.
        rig.Run(1.4);
        Assert.False(rig.Shown(Home));
        rig.Run(0.2);
        Assert.True(rig.Shown(Home));
        rig.Press(Home); rig.Step(2);
        Assert.Equal(UI_Game.HomeScene, rig.Scene);
        Assert.Equal(1, Keys.WaveNow.Get());
        Assert.Equal(30, Keys.Coin.Get());
    }

    [Fact]
    public void The_markers_and_the_story_badge_show_how_far_the_wave_brings_the_player()
    {
        // Wave index 2 is the third of the four waves, so this win is not the last and opens the
        // wave-won panel with the badge at 75 percent.
        using var rig = WaveWon((Keys.LevelNow, 1), (Keys.LevelCurrent, 1), (Keys.WaveNow, 2));
        var markers = rig.Hud.listLeveldemo.Select(m => m.GameObject.ActiveSelf).ToArray();
        Assert.Equal(new[] { true, true, true, true, true, false, false }, markers);
        Assert.True(rig.Shown("Canvas/PanelWinWave/Box/StoryBadge"));
        Assert.Equal("+75%", rig.Host.Find("Canvas/PanelWinWave/Box/StoryBadge/Percent").GetComponent<Label>().Text);
        Assert.False(rig.Shown("Canvas/HUD/ButtonPause"));
    }

    [Fact]
    public void The_video_bonus_pays_fifty_instead_and_the_panel_then_takes_no_other_way_out()
    {
        using var rig = WaveWon();
        rig.AdvertsReady();
        // AdvertsReady may return before the panel has finished popping in, so the button is given
        // time to become usable.
        rig.Run(1.1);
        rig.Press(Video); rig.Step();
        Assert.Equal("X5CoinWave", rig.Presenter.LastPlacement);
        rig.Press(Next); rig.Step();            // a second way out while the video plays does nothing
        rig.Presenter.WatchToEnd();
        rig.Step();
        // The bonus replaces the wave's usual 30 coins: 50 in total, not 80.
        Assert.Equal(50, Keys.Coin.Get());
        Assert.False(rig.Shown(Video));
        int loads = rig.Loads;
        // After a video the reload comes within this short wait instead of the two seconds Next
        // takes. Exactly one more load shows that the press on Next during the video was dropped,
        // not postponed.
        rig.Run(0.35);
        Assert.Equal(loads + 1, rig.Loads);
        Assert.Equal(1, Keys.WaveNow.Get());
        Assert.Equal(50, Keys.Coin.Get());
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_leaves_the_panel_open()
    {
        using var rig = WaveWon();
        rig.AdvertsReady();
        rig.Run(1.1);
        rig.Press(Video); rig.Step();
        rig.Presenter.CloseNow();
        rig.Step();
        Assert.Equal(0, Keys.Coin.Get());
        // Closing the video early has to release the panel again, so Next still works and pays the
        // plain 30.
        rig.Press(Next); rig.Step();
        Assert.Equal(30, Keys.Coin.Get());
        Assert.False(rig.Shown(Video));
    }

    [Fact]
    public void A_coin_flight_uses_the_pool_and_skips_what_it_lacks()
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start();
        var flight = CoinManager_.ins;
        int pool = flight.coinsQueue.Count;
        Assert.Equal(flight.maxCoin, pool);
        // Three coins more than the pool holds. The flight uses what is there and drops the rest,
        // leaving the queue empty at once.
        flight.AddCoins(rig.Host.Find(Next).Transform.Position, pool + 3);
        Assert.Empty(flight.coinsQueue);
        rig.Run(flight.maxAnimDuration + 0.1);
        // Coins are credited as they land, one for each that flew, so the three without a pooled
        // object add nothing. Each lands within maxAnimDuration and returns to the queue, which is
        // full again for the next flight.
        Assert.Equal(pool, flight.Coins);
        Assert.Equal(pool, flight.coinsQueue.Count);
    }
}
