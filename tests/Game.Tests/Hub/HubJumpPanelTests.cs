/*
 * Drives the hub's jump panel by taps and checks which level keys are stored and which scene is
 * active afterwards. OpenJumpPanel starts the hub, taps Jump and hands over a rig with the panel
 * open; Type then fills a field and a tap on a panel button submits it. Accepted input shows as
 * new key values and the "Game" scene, rejected input as untouched keys and "MenuHome".
 */
using Engine;

namespace Game.Tests.Hub;

public class HubJumpPanelTests
{
    const string W = "JumpPanel/Window/";

    static GameRig OpenJumpPanel()
    {
        // All three keys start at 1, so a rejected entry can be recognised later by the values (1,
        // 1, 1).
        var rig = GameRig.Hub(prefs: new Dictionary<string, int> { ["LevelNow"] = 1, ["WaveNow"] = 1, ["LevelCurrent"] = 1 });
        rig.Run(1.5);
        rig.Tap("Jump");
        Assert.True(rig.Shown("JumpPanel"));
        return rig;
    }

    /// <summary>
    /// Assigns the text straight to the component, with no focus or key events, so call it before
    /// the tap that submits the field.
    /// </summary>
    static void Type(GameRig rig, string field, string text) => rig.Find(W + field).GetComponent<InputField>().Text = text;

    /// <summary>
    /// Both ends are clamped: for level 4, wave 7 becomes 3 and wave -2 becomes 0. Surrounding
    /// blanks and a leading plus sign are still read as a number.
    /// </summary>
    [Theory]
    [InlineData("4", "7", 4, 3)]
    [InlineData("4", "-2", 4, 0)]
    [InlineData("2", "1", 2, 1)]
    [InlineData("99", "0", 12, 0)]           // past the last level of the table
    [InlineData("11", "3", 11, 3)]           // a level past the end-game position
    [InlineData("-5", "2", 0, 2)]
    [InlineData(" 3 ", "+2", 3, 2)]
    public void A_typed_level_and_wave_are_clamped_stored_and_played(string level, string wave, int storedLevel, int storedWave)
    {
        using var rig = OpenJumpPanel();
        Type(rig, "Level", level);
        Type(rig, "Wave", wave);
        rig.Tap(W + "Ok");
        rig.Run(0.1);
        Assert.Equal(storedWave, Keys.WaveNow.Get());
        // One typed level lands in two keys, LevelCurrent and LevelNow, and both must agree.
        Assert.Equal(storedLevel, Keys.LevelCurrent.Get());
        Assert.Equal(storedLevel, Keys.LevelNow.Get());
        Assert.Equal("Game", rig.Scene);
    }

    /// <summary>
    /// One unreadable field rejects the whole entry: with "2" and "two" the valid level is not
    /// stored either. Fractions count as unreadable with a point or a comma.
    /// </summary>
    [Theory]
    [InlineData("abc", "1")]
    [InlineData("2", "two")]
    [InlineData("", "")]
    [InlineData("3.5", "1")]
    [InlineData("1,5", "1")]
    public void Text_that_is_not_a_number_changes_nothing(string level, string wave)
    {
        using var rig = OpenJumpPanel();
        Type(rig, "Level", level);
        Type(rig, "Wave", wave);
        rig.Tap(W + "Ok");
        rig.Run(0.1);
        Assert.Equal((1, 1, 1), (Keys.LevelNow.Get(), Keys.WaveNow.Get(), Keys.LevelCurrent.Get()));
        Assert.Equal("MenuHome", rig.Scene);
        Assert.True(rig.Shown("JumpPanel"));
    }

    [Fact]
    public void The_jump_button_opens_the_panel_only_before_the_home_tutorial()
    {
        // OpenJumpPanel can't serve here because it asserts that the panel opened; this test needs
        // the same tap to leave it hidden.
        using var rig = GameRig.Hub(prefs: new Dictionary<string, int> { ["CheckTut"] = 1 });
        rig.Run(1.5);
        rig.Tap("Jump");
        Assert.False(rig.Shown("JumpPanel"));
    }

    [Fact]
    public void Exit_closes_the_panel()
    {
        using var rig = OpenJumpPanel();
        rig.Tap(W + "Close");
        Assert.False(rig.Shown("JumpPanel"));
        Assert.Equal("MenuHome", rig.Scene);
    }

    /// <summary>
    /// This field has the same upper limit as the jump fields, so 40 is stored as 12. Letters leave
    /// the preset 1 and the hub stays.
    /// </summary>
    [Theory]
    [InlineData("6", 6, "Game")]
    [InlineData("40", 12, "Game")]
    [InlineData("letters", 1, "MenuHome")]
    public void The_frontier_panel_stores_a_typed_level(string text, int levelNow, string scene)
    {
        using var rig = OpenJumpPanel();
        Type(rig, "Frontier", text);
        rig.Tap(W + "SetLevel");
        rig.Run(0.1);
        Assert.Equal(levelNow, Keys.LevelNow.Get());
        Assert.Equal(scene, rig.Scene);
    }

    [Theory]
    [InlineData("PlayNow", "Game")]
    [InlineData("Spare", "MenuHome")]
    public void The_frontier_panels_other_buttons(string button, string scene)
    {
        using var rig = OpenJumpPanel();
        rig.Tap(W + button);
        rig.Run(0.1);
        Assert.Equal(1, Keys.LevelNow.Get());
        Assert.Equal(scene, rig.Scene);
    }

    [Fact]
    public void The_numbered_list_only_writes_log_lines()
    {
        using var rig = OpenJumpPanel();
        // the jump panel's own list; the shop's cells are numbered cells too
        var items = EngineObject.FindObjectsOfType<LevelButtonItem>().Where(i => i.levelsScrollViewController).ToArray();
        Assert.Equal(new[] { "0", "1", "2", "3" }, items.Select(i => i.levelButtonText.Text));
        // The tap and the direct call both use index 2, and between them they must produce both
        // log lines while the scene stays the hub.
        rig.Host.TapAt(rig.Host.ScreenCentreOf(items[2].GameObject));
        items[0].levelsScrollViewController.OnLevelButtonClick(2);
        Assert.Contains("Item ---2", rig.LogLines);
        Assert.Contains("--3", rig.LogLines);
        Assert.Equal("MenuHome", rig.Scene);
    }
}
