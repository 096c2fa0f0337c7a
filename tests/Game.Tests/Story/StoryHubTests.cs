/*
 * Checks that the hub's story cards and wave list follow the stored keys and write them back
 * correctly. Hub starts the menu with chosen keys, OpenStories opens the panel, and State turns
 * the buttons and picture of a card into one word that the tests compare. Unlocking goes through a
 * rewarded video, which either ends by itself or is ended by the test through the rig's Presenter.
 * From a playable card the path leads on to the wave list and into the level scene.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Story;

/// <summary>The story cards and the story wave list played through the real hub.</summary>
public class StoryHubTests
{
    const string StoryButton = "ListBtt/Story";
    const string Panel = "StoryPanel";
    const string WaveList = "StoryWaves";

    static string Card(int story) => $"{Panel}/Window/Card{story}";
    static GameObject Cell(int wave) => Level_PremiumStory.ins.listlevelButtons_PremiumStory[wave].GameObject;

    /// <summary>
    /// Cells are reached through the list component and not by a path, so the tap goes to the
    /// cell's place on screen. The host is told not to step, and the single step is left to the
    /// rig.
    /// </summary>
    static void TapCell(GameRig rig, int wave)
    {
        rig.Host.TapAt(rig.Host.ScreenCentreOf(Cell(wave)), step: false);
        rig.Step();
    }

    static Dictionary<string, int> Prefs(params (string Key, int Value)[] keys) => keys.ToDictionary(k => k.Key, k => k.Value);

    /// <summary>
    /// With autoCloseAdverts a video runs out by itself while the test lets time pass; without it
    /// the video stays up until the test ends it.
    /// </summary>
    static GameRig Hub(bool autoCloseAdverts, params (string Key, int Value)[] keys)
    {
        // The first level is won (the feature lock is open); the wheel tutorial has not begun, so no daily reward pops up.
        var prefs = Prefs(("LevelNow", 1));
        // Written over the default, so a test can pass LevelNow 0 to get the feature lock back.
        foreach (var (k, v) in keys) prefs[k] = v;
        // The keys are in place before the menu loads, since the cards are built from them at that
        // point.
        var rig = new GameRig(seed: 11, autoCloseAdverts: autoCloseAdverts, prefs: prefs).Start("MenuHome");
        if (autoCloseAdverts) rig.Settled(); else rig.AdvertsReady();
        rig.Run(0.5);   // the home buttons have slid in
        return rig;
    }

    static void OpenStories(GameRig rig)
    {
        rig.Tap(StoryButton);
        rig.Run(0.2);
        Assert.True(rig.Shown(Panel));
    }

    /// <summary>What a card shows: "locked", "reached" (the video unlock) or "playable" (the play button).</summary>
    static string State(GameRig rig, int story)
    {
        // Both buttons and the picture have to agree. "reached" and "playable" share the story's
        // own picture and differ in the button; a mixed state falls through to the "odd" text,
        // which tells in the failure what was seen.
        bool play = rig.Shown(Card(story) + "/Play"), unlock = rig.Shown(Card(story) + "/Unlock");
        var picture = rig.Find(Card(story) + "/Picture").GetComponent<Image>().Sprite.Name;
        if (play && !unlock && picture == "ui/story_" + story) return "playable";
        if (unlock && !play && picture == "ui/story_" + story) return "reached";
        if (!unlock && !play && picture == "menus/story_locked") return "locked";
        return $"odd (play {play}, unlock {unlock}, picture {picture})";
    }

    static string[] States(GameRig rig) => Enumerable.Range(0, 3).Select(s => State(rig, s)).ToArray();

    /// <summary>Gives every story a template, as a build with all three stories has, and sets the cards again.</summary>
    static void AllStoriesBuilt()
    {
        var table = StoryMode.ins.listLevelStoryMode.listSumlevel;
        // Starts at 1 because entry 0 supplies the template: with three entries, 1 and 2 end up
        // holding the same level object as 0.
        for (int s = 1; s < table.Count; s++) table[s].level = table[0].level;
        // The cards were already set when the menu started, so a change to the table shows only
        // after they are set again.
        StoryMode.ins.Refresh();
    }

    /// <summary>
    /// The value is the index of the highest story reached, so 2 opens the way to stories 0, 1 and
    /// 2 but unlocks none of them.
    /// </summary>
    static (string, int)[] Frontier3 => new[] { ("UnlockStoryMode", 2) };
    /// <summary>
    /// The same reach, plus the key per story that a watched video leaves; both are needed for the
    /// play button.
    /// </summary>
    static (string, int)[] Frontier4 => new[] { ("UnlockStoryMode", 2), ("DkUnlockStoryMode0", 1), ("DkUnlockStoryMode1", 1), ("DkUnlockStoryMode2", 1) };

    /// <summary>
    /// The first three cases appear with and without templates for the other stories and expect the
    /// same cards. In the last row the reach is 1, so card 2 stays locked although its own unlock
    /// key is set.
    /// </summary>
    public static TheoryData<string, (string, int)[], bool, string[]> Cards => new()
    {
        // case, keys stored by then, every story built, the three cards
        { "fresh install", Array.Empty<(string, int)>(), false, new[] { "reached", "locked", "locked" } },
        { "frontier 3", Frontier3, false, new[] { "reached", "reached", "reached" } },
        { "frontier 4", Frontier4, false, new[] { "playable", "playable", "playable" } },
        { "fresh install, all built", Array.Empty<(string, int)>(), true, new[] { "reached", "locked", "locked" } },
        { "frontier 3, all built", Frontier3, true, new[] { "reached", "reached", "reached" } },
        { "frontier 4, all built", Frontier4, true, new[] { "playable", "playable", "playable" } },
        { "story 1 reached only", new[] { ("UnlockStoryMode", 1), ("DkUnlockStoryMode2", 1) }, true, new[] { "reached", "reached", "locked" } },
    };

    /// <summary>
    /// The first argument only names the case in the test list.
    /// </summary>
    [Theory, MemberData(nameof(Cards))]
    public void The_cards_show_locked_reached_or_playable_from_the_stored_keys_and_the_built_stories(string _, (string, int)[] keys, bool allBuilt, string[] expected)
    {
        using var rig = Hub(true, keys);
        if (allBuilt) AllStoriesBuilt();
        OpenStories(rig);
        Assert.Equal(expected, States(rig));
        // The names are expected in each case, so a locked card shows its name too.
        Assert.Equal(new[] { "The Runaway Villain", "The Night House", "The Desert Sun" },
            Enumerable.Range(0, 3).Select(s => rig.Find(Card(s) + "/Name").GetComponent<Label>().Text));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_cards_know_the_same_stories_as_the_level_scenes_story_table()
    {
        using var rig = Hub(true);
        // Copied into a list while the hub is still loaded, because the next line replaces it with
        // the level scene.
        var cards = StoryMode.ins.listLevelStoryMode.listSumlevel.Select(m => m.level).ToList();
        rig.Host.Start("Game");
        var table = GameController.ins.listLevelStoryMode.listSumlevel.Select(m => m.level).ToList();
        Assert.Equal(3, table.Count);
        // Zip stops at the end of the shorter list, so without equal counts a missing story would
        // slip through the next check.
        Assert.Equal(table.Count, cards.Count);
        // The very same level objects, not just equal ones: both scenes have to refer to one set
        // of templates.
        Assert.All(table.Zip(cards), p => Assert.Same(p.First, p.Second));
        Assert.Equal(3, rig.Host.Find("Canvas").GetComponentInChildren<Panel_SelectAnswer>(true).listPremiumStory.listLevelButtonAnswer.Count);
    }

    [Fact]
    public void The_story_button_keeps_the_panel_shut_behind_the_feature_lock_and_the_close_button_shuts_it()
    {
        // The block disposes this rig before the next one starts, since both fill the same static
        // singletons.
        using (var locked = Hub(true, ("LevelNow", 0)))
        {
            locked.Tap(StoryButton);
            locked.Run(0.2);
            Assert.False(locked.Shown(Panel));
            Assert.True(locked.Shown("LockToast"));
        }
        using var rig = Hub(true);
        OpenStories(rig);
        rig.Tap($"{Panel}/Window/Close");
        Assert.False(rig.Shown(Panel));
    }

    [Fact]
    public void A_refused_video_changes_nothing_and_a_watched_one_shows_the_play_button_at_once()
    {
        using var rig = Hub(true);
        OpenStories(rig);
        // The video is closed before its end, so no reward is due: the card and its key must stay
        // as they were.
        rig.Presenter.CloseRewardedEarly = true;
        rig.Tap(Card(0) + "/Unlock");
        rig.Run(1);
        Assert.Equal("reached", State(rig, 0));
        Assert.Equal(0, Keys.DkUnlockStoryMode(0).Get());

        rig.Presenter.CloseRewardedEarly = false;
        rig.Tap(Card(0) + "/Unlock");
        Assert.Equal(ButtonAdsStoryMode.Placement, rig.Presenter.LastPlacement);
        // Long enough for the video to run out by itself; after that the card must change without
        // the panel being opened again.
        rig.Run(6);
        Assert.Equal("playable", State(rig, 0));
        Assert.Equal(1, Keys.DkUnlockStoryMode(0).Get());
        // Watching the video sets the story's own key and leaves the reach alone.
        Assert.Equal(0, Keys.UnlockStoryMode.Get());
    }

    [Fact]
    public void An_unlock_never_lowers_the_reach_so_the_cards_above_stay_reached()
    {
        using var rig = Hub(true, Frontier3);
        AllStoriesBuilt();
        OpenStories(rig);
        rig.Tap(Card(1) + "/Unlock");
        rig.Run(6);
        Assert.Equal(1, Keys.DkUnlockStoryMode(1).Get());
        // Had the unlock of story 1 written its own index as the reach, this would be 1 and card 2
        // would fall back to locked.
        Assert.Equal(2, Keys.UnlockStoryMode.Get());
        Assert.Equal(new[] { "reached", "playable", "reached" }, States(rig));

        Scenes.Load("MenuHome");   // the next visit builds the cards from the keys again
        rig.Run(1.5);
        // The loaded menu has new cards, so they need the templates and the refresh once more.
        AllStoriesBuilt();
        OpenStories(rig);
        Assert.Equal(new[] { "reached", "playable", "reached" }, States(rig));
    }

    [Fact]
    public void A_video_that_ends_after_the_hub_is_gone_keeps_the_unlock_and_touches_no_card()
    {
        // The video must not end by itself here, because the scene has to change while it is
        // showing.
        using var rig = Hub(false);
        OpenStories(rig);
        rig.Tap(Card(0) + "/Unlock");
        Assert.True(rig.Presenter.IsShowing);
        rig.Host.Start("MenuHome");   // the hub is left and loaded afresh while the video plays
        // The reward now arrives for a card that no longer exists: the key has to be stored all
        // the same, and the callback must not reach for the destroyed card.
        rig.Presenter.WatchToEnd();
        rig.Run(0.5);
        Assert.Equal(1, Keys.DkUnlockStoryMode(0).Get());
        Assert.DoesNotContain(rig.LogLines, l => l.Contains("Exception") || l.Contains("destroyed"));
        Assert.Empty(rig.Errors);
        // The menu loaded during the video built its cards before the key was stored, so another
        // load is needed to see the play button.
        Scenes.Load("MenuHome");
        rig.Run(1.5);
        OpenStories(rig);
        Assert.Equal("playable", State(rig, 0));
    }

    [Fact]
    public void Playing_a_card_remembers_its_story_and_slides_in_its_waves_up_to_the_progress()
    {
        // The remembered story starts as 2, so finding 0 after the tap proves that the card wrote
        // it. Progress 1 means waves 0 and 1 are open.
        using var rig = Hub(true, ("DkUnlockStoryMode0", 1), ("UnlockLevelPremiumStory0", 1), ("LevelPremiumStory", 2));
        OpenStories(rig);
        var list = rig.Find(WaveList).GetComponent<RectTransform>();
        // One screen width of 1080 to the right, so the closed list lies outside the view.
        Assert.Equal(1080f, list.AnchoredPosition.X);
        rig.Tap(Card(0) + "/Play");
        Assert.Equal(0, Keys.LevelPremiumStory.Get());
        rig.Run(0.7);
        // Compared exactly: the slide has to finish on its target within 0.7 s, not just come near
        // it.
        Assert.Equal(Vector2.Zero, list.AnchoredPosition);

        for (int wave = 0; wave < 4; wave++)
        {
            var cell = Cell(wave);
            bool open = wave <= 1;
            Assert.Equal(open ? "menus/cell_open" : "menus/cell_locked", cell.GetComponent<Image>().Sprite.Name);
            // Of a cell's first two children exactly one is on: the first when the wave is open,
            // the second when it is locked.
            Assert.Equal(open, cell.Transform.GetChild(0).GameObject.ActiveSelf);
            Assert.Equal(!open, cell.Transform.GetChild(1).GameObject.ActiveSelf);
            Assert.Equal(open, cell.GetComponent<Button>().Interactable);
            // Waves count from 0 in the keys and from 1 on the label.
            if (open) Assert.Equal((wave + 1).ToString(), cell.GetComponentInChildren<Label>().Text);
        }

        TapCell(rig, 2);   // locked: nothing happens
        rig.Run(0.2);
        Assert.Equal("MenuHome", rig.Scene);
        // Still 0, so a tap on a locked cell has not even begun the change to story mode.
        Assert.Equal(0, Keys.IndexSetMap.Get());

        rig.Tap($"{WaveList}/Window/Close");   // leaving the list keeps the chosen story
        rig.Run(0.7);
        Assert.Equal(1080f, list.AnchoredPosition.X);
        Assert.Equal(0, Keys.LevelPremiumStory.Get());

        rig.Tap(Card(0) + "/Play");
        rig.Run(0.7);
        TapCell(rig, 1);
        // The level scene takes over the tapped wave through the keys; the checks below compare
        // the keys first and then what the controller read from them.
        rig.RunUntil(() => rig.Scene == "Game", 1, "the level scene");
        Assert.Equal(1, Keys.IndexSetMap.Get());
        Assert.Equal(1, Keys.SpawnmapPremiumStoryCurrent.Get());
        Assert.Equal(0, GameController.ins.indexLevel);
        Assert.Equal(1, GameController.ins.indexSpawnmap);
        Assert.NotNull(LevelRig.Script<SpecialStory>());
    }
}
