/*
 * Plays the last wave of a level to a win and checks the coins, the stored progress and the scene
 * that follows. LevelWon brings each test to the open level-won panel; from there a test goes
 * home, watches the bonus video, or answers the story offer that may cover the panel. Progress
 * moves only when the level played is the frontier level, and a won story changes no main-level
 * progress.
 */
using Engine;

namespace Game.Tests.Runtime;

/// <summary>A won level: the level-won panel pays the level, stores the progress and unlocks the map; the story offer.</summary>
public class RuntimeLevelWonTests
{
    const string Home = "Canvas/PanelWin/Box/ButtonBackLevelHome";
    const string Video = "Canvas/PanelWin/Box/ButtonX5ADS";
    const string Offer = "Canvas/PanelStoryUnlockMode";
    const string Play = "Canvas/PanelStoryUnlockMode/Box/ButtonPlayStoryMode";
    const string NoThanks = "Canvas/PanelStoryUnlockMode/Box/ButtonNothanks";

    /// <summary>Plays the last wave of a level to its right answer; the level-won panel opens.</summary>
    static LevelRig LevelWon(params (IntKey, int)[] keys)
    {
        var rig = LevelRig.WithFixtureLevels();
        // Which wave key counts depends on the mode: WaveNow on the frontier, SpawnmapCurrent in a
        // replay, SpawnmapPremiumStoryCurrent in a story. Setting the three of them to 3 puts any
        // of these on the last wave, where the fixture level calls Win instead of NextWave.
        rig.Start(keys.Append((Keys.WaveNow, 3)).Append((Keys.SpawnmapCurrent, 3)).Append((Keys.SpawnmapPremiumStoryCurrent, 3)).ToArray());
        rig.Run(0.4);
        // Main fixture levels answer "left" and stories "right", so the button follows the mode.
        rig.Press(rig.Controller.indexSetMap == 1 ? "Canvas/PanelSelectAnswer/ButtonRight" : "Canvas/PanelSelectAnswer/ButtonLeft");
        rig.RunUntil(() => rig.Shown("Canvas/PanelWin"), 1, "the level-won panel");
        return rig;
    }

    [Fact]
    public void The_first_win_pays_stores_the_progress_unlocks_the_map_and_goes_home_after_a_second()
    {
        using var rig = LevelWon();
        Assert.False(rig.Shown(Offer));
        // The offer opens shortly after the panel, not together with it, hence the check on both
        // sides of this wait.
        rig.Run(0.25);
        Assert.True(rig.Shown(Offer));
        Assert.Equal("The Runaway Villain", rig.Host.Find("Canvas/PanelStoryUnlockMode/Box/StoryName").GetComponent<Label>().Text);
        rig.TapWhenShown(NoThanks);
        Assert.False(rig.Shown(Offer));
        Assert.Equal(0, Keys.UnlockStoryMode.Get());
        rig.Press(Home); rig.Step();
        // The coins are stored as soon as the button is taken, while the trip home waits: still in
        // "Game" after 0.9 seconds, gone after 1.1.
        Assert.Equal(100, Keys.Coin.Get());
        rig.Run(0.9);
        Assert.Equal("Game", rig.Scene);
        rig.Run(0.2);
        Assert.Equal(UI_Game.HomeScene, rig.Scene);
        // Winning level 0 moves both level keys to 1 and opens map 2. The wave goes back from 3 to
        // 0, so the next level starts at its first wave.
        Assert.Equal((1, 1, 1, 1, 0, 2), (Keys.LevelNow.Get(), Keys.LevelCurrent.Get(), Keys.CheckTut.Get(), Keys.CheckTutSpin.Get(), Keys.WaveNow.Get(), Keys.MapUnlock.Get(1)));
    }

    /// <summary>
    /// Levels count from 0 here. With frontier 4, UnlockStoryMode is 2 and three stories are
    /// playable. The replay row shows that these extras follow the frontier, 5, and not the level
    /// played, 1.
    /// </summary>
    public static TheoryData<string, int, int, bool, int, int> Wins => new()
    {
        // case, frontier, level played, offer shown, "UnlockStoryMode", stories made playable
        { "level 2 on the frontier", 2, 2, true, 0, 0 },
        { "level 3 on the frontier", 3, 3, false, 2, 0 },
        { "frontier 4", 4, 4, false, 2, 3 },
        { "replay of a lower level", 5, 1, false, 2, 3 },
    };

    [Theory, MemberData(nameof(Wins))]
    public void The_win_extras_follow_the_frontier_level(string _, int frontier, int level, bool offer, int unlockStoryMode, int playable)
    {
        using var rig = LevelWon((Keys.LevelNow, frontier), (Keys.LevelCurrent, level), (Keys.MapUnlock, frontier + 1));
        rig.Run(0.3);
        Assert.Equal(offer, rig.Shown(Offer));
        Assert.Equal(unlockStoryMode, Keys.UnlockStoryMode.Get());
        Assert.Equal(playable, Enumerable.Range(0, 3).Count(s => Keys.DkUnlockStoryMode(s).Get() == 1));
        if (offer)
        {
            rig.TapWhenShown(NoThanks);   // the offer covers the panel until it is declined
            // Declining stores the frontier level, so the value goes from 0 to 2 in the one row
            // that makes an offer.
            Assert.Equal(frontier, Keys.UnlockStoryMode.Get());
        }
        rig.TapWhenShown(Home);
        if (rig.Presenter.IsShowing) rig.Presenter.CloseNow();   // the interstitial on the way home holds the level
        rig.Run(1.1);
        Assert.Equal(UI_Game.HomeScene, rig.Scene);
        // A replay moves just LevelCurrent: playing level 1 with frontier 5 stores 2 there, while
        // LevelNow stays 5 and MapUnlock stays 6. On the frontier, level 3 gives LevelNow 4 and
        // MapUnlock 5.
        bool frontierPlayed = frontier == level;
        Assert.Equal(level + 1, Keys.LevelCurrent.Get());
        Assert.Equal(frontierPlayed ? frontier + 1 : frontier, Keys.LevelNow.Get());
        Assert.Equal(frontierPlayed ? 2 : 0, Keys.CheckTut.Get());
        Assert.Equal(frontierPlayed ? frontier + 2 : frontier + 1, Keys.MapUnlock.Get());
        // In a replay WaveNow keeps the 3 stored by LevelWon, since the frontier wave was not the
        // one played.
        Assert.Equal(frontierPlayed ? 0 : 3, Keys.WaveNow.Get());
    }

    [Fact]
    public void The_video_bonus_pays_five_times_the_level_and_stores_the_progress_on_the_next_frame()
    {
        using var rig = LevelWon((Keys.LevelNow, 3), (Keys.LevelCurrent, 3));
        rig.AdvertsReady();
        rig.Press(Video); rig.Step();
        Assert.Equal("X5Coin", rig.Presenter.LastPlacement);
        rig.Press(Home); rig.Step();     // taken while the video plays: ignored
        rig.Presenter.WatchToEnd();
        // A few frames are enough here; the one-second wait of the plain home button does not
        // apply after a video. The pay is 5 * 100 = 500, with no extra 100 from the ignored
        // button.
        rig.Step(3);
        Assert.Equal(500, Keys.Coin.Get());
        Assert.Equal(4, Keys.LevelNow.Get());
        Assert.Equal(UI_Game.HomeScene, rig.Scene);
    }

    [Fact]
    public void Playing_the_story_offer_pays_once_and_reloads_the_scene_in_story_mode()
    {
        using var rig = LevelWon((Keys.LevelNow, 1), (Keys.LevelCurrent, 1), (Keys.MapUnlock, 2));
        rig.AdvertsReady();
        rig.TapWhenShown(Play);
        Assert.Equal("PLayStoryMode", rig.Presenter.LastPlacement);
        rig.Presenter.WatchToEnd();
        rig.Step(2);
        // 100 and not 200: accepting the offer pays the level itself, and the level-won panel must
        // not pay it again.
        Assert.Equal(100, Keys.Coin.Get());
        Assert.Equal(3, Keys.MapUnlock.Get());
        // Accepting stores two things at once. The main level counts as won (levels 1 to 2, wave 3
        // to 0), and story 1 is selected, unlocked and set to its first wave. The story wave has
        // to drop from the 3 set by LevelWon to 0, or the reload would open the story on its last
        // wave.
        Assert.Equal((1, 1, 0, 0, 1, 1, 2, 2, 0), (Keys.IndexSetMap.Get(), Keys.DkUnlockStoryMode(1).Get(), Keys.SpawnmapPremiumStoryCurrent.Get(),
            Keys.UnlockLevelPremiumStory(1).Get(), Keys.UnlockStoryMode.Get(), Keys.LevelPremiumStory.Get(), Keys.LevelCurrent.Get(), Keys.LevelNow.Get(), Keys.WaveNow.Get()));
        Assert.Equal("Game", rig.Scene);
        Assert.Equal(1, rig.Controller.indexSetMap);
        Assert.StartsWith("Story1", rig.Controller.LevelInstance.Name);
        Assert.Equal(0, rig.Controller.indexSpawnmap);
    }

    [Fact]
    public void The_last_wave_of_a_story_goes_home_with_its_coins_and_no_progress()
    {
        using var rig = LevelWon((Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 0), (Keys.LevelNow, 2), (Keys.LevelCurrent, 2));
        rig.Run(0.3);
        Assert.False(rig.Shown(Offer));
        rig.TapWhenShown(Home);
        rig.Run(1.1);
        Assert.Equal(UI_Game.HomeScene, rig.Scene);
        Assert.Equal(100, Keys.Coin.Get());
        // The main keys stay at level 2 although a level-won panel was closed, because it was a
        // story that ended.
        Assert.Equal((2, 2, 0), (Keys.LevelNow.Get(), Keys.LevelCurrent.Get(), Keys.CheckTut.Get()));
    }
}
