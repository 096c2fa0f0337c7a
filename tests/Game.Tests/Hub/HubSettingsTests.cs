/*
 * Checks the sound and music switches of the settings panel, both by tapping them and by opening
 * the panel over stored values. The flags are inverted: 0 means on and 1 means off, and of each
 * On/Off pair just one button is visible.
 */
using Engine;

namespace Game.Tests.Hub;

public class HubSettingsTests
{
    const string W = "PanelSetting/Window/";

    [Theory]
    [InlineData("SoundOn", "isSound", 1, "SoundOff")]
    [InlineData("MusicOn", "isMusic", 1, "MusicOff")]
    public void Turning_off_stores_the_inverted_flag_and_swaps_the_buttons(string tapped, string key, int stored, string shown)
    {
        using var rig = GameRig.Hub();
        rig.Run(1.5);
        rig.Tap("Setting");
        rig.Tap(W + tapped);
        // The default of -1 tells a key that was never written from a stored 0.
        Assert.Equal(stored, Engine.Prefs.GetInt(key, -1));
        Assert.True(rig.Shown(W + shown));
        Assert.False(rig.Shown(W + tapped));

        rig.Tap(W + shown);                                  // and back on
        Assert.Equal(0, Engine.Prefs.GetInt(key, -1));
        Assert.True(rig.Shown(W + tapped));
        Assert.False(rig.Shown(W + shown));
    }

    /// <summary>
    /// The two flags are independent. A stored 0 shows the On button, a stored 1 the Off button.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, false)]
    [InlineData(0, 1, true, false)]
    [InlineData(1, 0, false, true)]
    [InlineData(7, 7, true, true)]        // an unknown stored value leaves the authored look
    public void The_panel_shows_the_stored_state(int isSound, int isMusic, bool soundOn, bool musicOn)
    {
        using var rig = GameRig.Hub(prefs: new Dictionary<string, int> { ["isSound"] = isSound, ["isMusic"] = isMusic });
        rig.Run(1.5);
        rig.Tap("Setting");
        Assert.Equal(soundOn, rig.Find(W + "SoundOn").ActiveSelf);
        Assert.Equal(!soundOn, rig.Find(W + "SoundOff").ActiveSelf);
        Assert.Equal(musicOn, rig.Find(W + "MusicOn").ActiveSelf);
        Assert.Equal(!musicOn, rig.Find(W + "MusicOff").ActiveSelf);
    }
}
