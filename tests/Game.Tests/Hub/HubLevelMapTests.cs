/*
 * Checks the level map: which cells are open, what a tap on a cell starts and when the unlock
 * count rises. OpenMap starts the hub, taps the map button and runs frames until the panel has
 * slid in. The tests then read the live objects through the statics SelectLevel.ins and
 * UI_DoTween.ins, which need a loaded hub first. MapUnlock is the stored form of the map's
 * unlockLevel, and the two must stay equal.
 */
using Engine;

namespace Game.Tests.Hub;

public class HubLevelMapTests
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so name each key once per call.
    /// </summary>
    static Dictionary<string, int> Prefs(params (string Key, int Value)[] keys) => keys.ToDictionary(k => k.Key, k => k.Value);

    static GameRig OpenMap(Dictionary<string, int> prefs = null)
    {
        var rig = GameRig.Hub(prefs: prefs);
        rig.Run(1.5);
        rig.Tap("ListBtt/Map");
        rig.Run(0.8);
        return rig;
    }

    [Fact]
    public void With_no_stored_count_only_the_first_cell_is_open_and_marked_current()
    {
        using var rig = OpenMap();
        var map = SelectLevel.ins;
        Assert.Equal(10, map.listlevelButtons.Count);   // the main road
        Assert.Equal(new System.Numerics.Vector2(0, 0), UI_DoTween.ins.panel_SelectLv.AnchoredPosition);
        var first = map.listlevelButtons[0];
        Assert.True(first.button.Interactable);
        Assert.Same(first.spriteNowCurrent, first.image.Sprite);
        Assert.Equal("1", first.levelText.Text);
        foreach (var cell in map.listlevelButtons.Skip(1))
        {
            Assert.False(cell.button.Interactable);
            Assert.Same(cell.lockSprite, cell.image.Sprite);
            Assert.False(cell.levelText.GameObject.ActiveSelf);
        }
        // indexMap counts from 1 while the list counts from 0, so cells[2] below carries the
        // number 3.
        Assert.Equal(Enumerable.Range(1, 10), map.listlevelButtons.Select(c => c.indexMap));
    }

    [Fact]
    public void Tapping_an_open_cell_plays_that_level_from_its_first_wave_and_a_locked_cell_does_nothing()
    {
        // A count of 4 opens indexes 0 to 3: cells[3] is the current one and cells[4] the first
        // locked one. SpawnmapCurrent starts at 2 so that its reset to 0 can be seen.
        using var rig = OpenMap(Prefs(("MapUnlock", 4), ("SpawnmapCurrent", 2)));
        var cells = SelectLevel.ins.listlevelButtons;
        Assert.Same(cells[2].spriteNow, cells[2].image.Sprite);
        Assert.Same(cells[3].spriteNowCurrent, cells[3].image.Sprite);
        Assert.False(cells[2].Transform.GetChild(1).GameObject.ActiveSelf);     // the lock mark

        rig.Host.TapAt(rig.Host.ScreenCentreOf(cells[4].GameObject));
        rig.Run(0.1);
        Assert.Equal("MenuHome", rig.Scene);

        rig.Host.TapAt(rig.Host.ScreenCentreOf(cells[2].GameObject));
        rig.Run(0.1);
        // LevelCurrent stores the zero-based level, so the third cell gives 2.
        Assert.Equal(2, Keys.LevelCurrent.Get());
        Assert.Equal(0, Keys.SpawnmapCurrent.Get());
        Assert.Equal("Game", rig.Scene);
    }

    [Fact]
    public void The_map_closes_the_same_panel_it_opens()
    {
        using var rig = OpenMap();
        rig.Tap("LevelMap/Window/Close");
        rig.Run(0.6);
        Assert.Equal(new System.Numerics.Vector2(1080, 0), UI_DoTween.ins.panel_SelectLv.AnchoredPosition);
        Assert.Same(UI_DoTween.ins.panellevel, UI_DoTween.ins.panel_SelectLv);
    }

    [Theory]
    [InlineData(1, new[] { 1 }, 2)]          // a win of the last unlocked level opens the next
    [InlineData(1, new[] { 1, 1 }, 2)]       // a second call with the same level does nothing
    [InlineData(2, new[] { 3 }, 2)]          // any other level changes nothing
    [InlineData(1, new[] { 1, 2, 3 }, 4)]    // wins without a home visit keep counting
    public void Start_level_raises_the_count_only_at_the_unlock_count(int stored, int[] calls, int expected)
    {
        // A count of 1 is tested with no stored key at all, so these rows also cover the default.
        using var rig = GameRig.Hub(prefs: stored == 1 ? null : Prefs(("MapUnlock", stored)));
        rig.Run(0.2);
        var map = SelectLevel.ins;
        Scenes.Load("Game");                                   // the map lives on after the hub is gone
        rig.Run(0.1);
        // From 1, the calls 1, 2, 3 each match the count in turn and raise it to 4. With 1, 1 the
        // second call meets a count of 2 and is ignored.
        foreach (int level in calls) map.startLevel(level);
        Assert.Equal(expected, map.unlockLevel);
        Assert.Equal(expected, Keys.MapUnlock.Get());
    }
}
