/*
 * Wins story waves through their panels and checks what is stored on the way. WinWave does one
 * wave: it waits for the question, taps the plan from GoodPlan, waits for the won panel and
 * follows its button until the next scene has loaded. One test calls it once with different stored
 * progress, the other four times in a row between two visits to the hub. WinWave expects the
 * wave's scene to be running and leaves the following scene one frame old.
 */
using Engine;

namespace Game.Tests.Story;

/// <summary>Story progress kept across won waves, and a player's way through story 0 from the hub and back.</summary>
public class StoryPlayTests
{
    const string Left = "Canvas/PanelSelectAnswer/ButtonLeft";
    const string Right = "Canvas/PanelSelectAnswer/ButtonRight";
    const string NextWave = "Canvas/PanelWinWave/Box/ButtonNextWave";
    const string LevelHome = "Canvas/PanelWin/Box/ButtonBackLevelHome";

    /// <summary>The picture of the plan that wins: the record's side, except in the plane wave, whose first flag loses.</summary>
    static string GoodPlan(int wave)
    {
        // Equal flags mean left. Wave 0 has its record on the left and the record's side wins, so
        // left is tapped; wave 2 also has its record on the left, but there the other side wins,
        // so right is tapped.
        bool recordSide = wave != 2;
        bool left = Panel_SelectAnswer.ins.ShownRecord().answer == "left";
        return left == recordSide ? Left : Right;
    }

    /// <summary>Plays the wave being shown to its won panel and takes its way on (next wave, or home after the last).</summary>
    static void WinWave(GameRig rig, int wave)
    {
        // The question counts as open only when its button is on screen as well, since a tap on a
        // hidden button would be lost.
        rig.RunUntil(() => Panel_SelectAnswer.ins.IsQuestionOpen && rig.Host.Find(Left).ActiveInHierarchy, 20, $"the question of wave {wave + 1}");
        rig.Run(0.5);
        rig.Tap(GoodPlan(wave));
        // Waves 0 to 2 end on the panel that leads to the next wave, wave 3 on the one that leads
        // home.
        string panel = wave < 3 ? NextWave : LevelHome;
        rig.RunUntil(() => rig.Host.Find(panel).ActiveInHierarchy, 12, $"wave {wave + 1} won");
        Assert.Equal(wave < 3 ? "NextWave" : "Win", UI_Game.ins.Ending);
        rig.Run(1.1);
        // Read before the tap, because the tap itself may already bring the new scene; read
        // afterwards, that load would be missed and the wait would run out.
        int loads = rig.Loads;
        rig.Tap(panel);
        rig.RunUntil(() =>
        {
            // Sits inside the condition because an advert can appear at any frame of the wait and
            // would hold up the load until it is closed.
            if (rig.Presenter.IsShowing) rig.Presenter.CloseNow();   // an interstitial on the way
            return rig.Loads > loads;
        }, 10, $"the way on from wave {wave + 1}");
        // Gives the new scene a first frame before the caller looks at it.
        rig.Step();
    }

    /// <summary>
    /// Progress is the index of the furthest open wave. Winning wave 1 with 1 stored opens wave 2;
    /// winning wave 0 with 2 stored leaves it at 2.
    /// </summary>
    public static TheoryData<string, int, int, int> Progress => new()
    {
        // case, wave won, stored progress, progress after
        { "the furthest wave", 1, 1, 2 },
        { "a replayed earlier wave", 0, 2, 2 },
        { "wave 3 opens the last", 2, 2, 3 },
    };

    [Theory, MemberData(nameof(Progress))]
    public void A_won_wave_raises_the_story_progress_only_when_it_was_the_furthest(string _, int wave, int stored, int after)
    {
        using var rig = new LevelRig();
        // The 7 stored for story 1 is there to be left alone: writing progress under the wrong
        // story would change it.
        rig.Start((Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 0), (Keys.SpawnmapPremiumStoryCurrent, wave),
            (Keys.UnlockLevelPremiumStory(0), stored), (Keys.UnlockLevelPremiumStory(1), 7));
        WinWave(rig, wave);
        Assert.Equal("Game", rig.Scene);
        Assert.Equal(after, Keys.UnlockLevelPremiumStory(0).Get());
        Assert.Equal(7, Keys.UnlockLevelPremiumStory(1).Get());
        // The wave to play moves on even when the progress does not: a replayed wave 0 leads to
        // wave 1 while the progress stays at 2.
        Assert.Equal(wave + 1, Keys.SpawnmapPremiumStoryCurrent.Get());
        Assert.Equal(wave + 1, GameController.ins.indexSpawnmap);
    }

    [Fact]
    public void A_player_unlocks_story_0_by_video_plays_its_four_waves_and_finds_every_wave_open_back_home()
    {
        // Adverts stay up until closed, so the unlock video is watched to its end by hand and
        // later interstitials are closed inside WinWave.
        using var rig = new GameRig(seed: 7, autoCloseAdverts: false, prefs: new Dictionary<string, int> { ["LevelNow"] = 1, ["LevelCurrent"] = 1 })
            .Start("MenuHome");
        rig.AdvertsReady();
        rig.Run(0.5);
        rig.Tap("ListBtt/Story");
        rig.Run(0.2);
        rig.Tap("StoryPanel/Window/Card0/Unlock");
        rig.Presenter.WatchToEnd();
        rig.Step();
        Assert.True(rig.Shown("StoryPanel/Window/Card0/Play"));
        rig.Tap("StoryPanel/Window/Card0/Play");
        rig.Run(0.7);
        var first = Level_PremiumStory.ins.listlevelButtons_PremiumStory[0].GameObject;
        rig.Host.TapAt(rig.Host.ScreenCentreOf(first), step: false);
        rig.RunUntil(() => rig.Scene == "Game", 1, "the level scene");
        rig.Step();

        // Taken before the first wave, so the comparison at the end covers the whole story and not
        // a single ending.
        int coins = Keys.Coin.Get();
        for (int wave = 0; wave < 4; wave++)
        {
            // Checked at the start of each round, which also proves that the previous won panel
            // led to the right wave and kept story mode on.
            Assert.Equal(1, GameController.ins.indexSetMap);
            Assert.Equal(wave, GameController.ins.indexSpawnmap);
            Assert.True(GameController.ins.tumboPref.GameObject.ActiveInHierarchy);
            WinWave(rig, wave);
        }
        Assert.Equal("MenuHome", rig.Scene);
        Assert.True(Keys.Coin.Get() > coins);
        // Back to 0, so the next level started from home is a main level and not a story wave.
        Assert.Equal(0, Keys.IndexSetMap.Get());
        Assert.Equal(1, Keys.LevelNow.Get());   // the main levels are where they were
        // The progress climbs from 0 to 3 with the first three wins; the fourth adds nothing, as
        // there is no wave beyond index 3.
        Assert.Equal(3, Keys.UnlockLevelPremiumStory(0).Get());

        rig.Run(1.5);
        rig.Tap("ListBtt/Story");
        rig.Run(0.2);
        Assert.True(rig.Shown("StoryPanel/Window/Card0/Play"));
        rig.Tap("StoryPanel/Window/Card0/Play");
        rig.Run(0.7);
        // Progress 3 opens the cells up to index 3, which is the whole list.
        Assert.All(Level_PremiumStory.ins.listlevelButtons_PremiumStory, c => Assert.True(c.GetComponent<Button>().Interactable));
        Assert.Empty(rig.Errors);
    }
}
