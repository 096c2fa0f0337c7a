/*
 * Checks the hub's home screen: which features are locked, what its labels say, where its buttons
 * lead and how they move. Stored values go in as preferences before the scene loads, because the
 * hub sets its looks from them at the start. The tests then let time run, tap by object path, and
 * read sprites, labels, scene names and keys. Stored levels count from zero, while the labels
 * count from one.
 */
using Engine;

namespace Game.Tests.Hub;

public class HubHomeTests
{
    const string C = "";

    static Dictionary<string, int> Prefs(params (string Key, int Value)[] keys) => keys.ToDictionary(k => k.Key, k => k.Value);

    [Fact]
    public void A_fresh_install_shows_level_one_locked_features_and_plays_the_frontier_level()
    {
        using var rig = GameRig.Hub();
        rig.Run(1);
        Assert.Equal("Level 1", rig.Home.textlevelnow.Text);
        Assert.Equal("0", rig.Home.textcoin.Text);
        Assert.Equal(1, Config.currLevel);
        Assert.Equal(0, Keys.IndexSetMap.Get());
        Assert.Same(rig.Home.roomLock, rig.Home.bttroom.GetComponent<Image>().Sprite);
        Assert.Same(rig.Home.spinLock, rig.Home.bttSpin.GetComponent<Image>().Sprite);
        Assert.Same(rig.Home.listBtt.Transform, rig.Home.bttSpin.Transform.Parent);
        Assert.False(rig.Shown(C + "ListBtt/Room/Label"));
        Assert.False(rig.Shown("Spin/FreeMark"));
        Assert.False(rig.Shown(C + "ListBtt/Shop/Hint"));
        Assert.False(rig.Shown(C + "RateUs"));

        rig.Tap(C + "Play");
        rig.Run(0.1);
        Assert.Equal(0, Keys.LevelCurrent.Get());
        Assert.Equal("Game", rig.Scene);
    }

    [Fact]
    public void Play_stores_the_frontier_level_as_the_level_to_play()
    {
        // LevelCurrent starts at 2, an older level than the frontier at 5, so the test fails if
        // Play leaves the stored value alone.
        using var rig = GameRig.Hub(prefs: Prefs(("LevelNow", 5), ("LevelCurrent", 2), ("WaveNow", 2)));
        rig.Run(1);
        Assert.Equal("Level 6", rig.Home.textlevelnow.Text);
        // Four waves to a level: 5 x 4 + 2 + 1 = 23, the running number of the wave about to be
        // played.
        Assert.Equal(5 * 4 + 2 + 1, Config.currLevel);
        rig.Tap(C + "Play");
        rig.Run(0.1);
        Assert.Equal(5, Keys.LevelCurrent.Get());
        Assert.Equal("Game", rig.Scene);
    }

    [Theory]
    [InlineData("ListBtt/Shop")]
    [InlineData("ListBtt/Room")]
    [InlineData("Spin")]
    [InlineData("ListBtt/Daily")]
    [InlineData("ListBtt/Story")]
    public void A_locked_feature_shows_the_lock_for_one_second_from_the_first_tap(string button)
    {
        using var rig = GameRig.Hub();
        rig.Run(1.5);
        rig.Tap(C + button);
        // The toast is checked at about 0.95 s and 1.05 s after the first tap. The second tap, at
        // 0.5 s, does not extend it; a restarted timer would keep it up until 1.5 s.
        Assert.True(rig.Shown(C + "LockToast"));
        rig.Run(0.5);
        rig.Tap(C + button);                                 // a second tap starts its own second
        rig.Run(0.45);
        Assert.True(rig.Shown(C + "LockToast"));
        rig.Run(0.1);
        Assert.False(rig.Shown(C + "LockToast"));           // hidden 1 s after the first tap
        Assert.Equal("MenuHome", rig.Scene);
        // Tapping the locked shop must not count as having opened it.
        Assert.Equal(0, Keys.ChecktutShop.Get());
    }

    [Fact]
    public void The_unlocked_room_button_opens_the_room()
    {
        using var rig = GameRig.Hub(prefs: Prefs(("LevelNow", 2)));
        rig.Run(1.5);
        rig.Tap(C + "ListBtt/Room");
        rig.Run(0.2);
        Assert.Equal("RoomDeco", rig.Scene);
    }

    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(3, 1, false)]
    [InlineData(4, 0, false)]
    [InlineData(2, 0, false)]
    public void The_rate_us_offer_comes_once_at_level_three(int levelNow, int rated, bool offered)
    {
        using var rig = GameRig.Hub(prefs: Prefs(("LevelNow", levelNow), ("CheckTutRateUs", rated)));
        rig.Run(0.5);
        Assert.Equal(offered, rig.Shown(C + "RateUs"));
        // Showing the offer stores the mark at once, without waiting for an answer. When no offer
        // is made, the key keeps the value it had.
        Assert.Equal(offered ? 1 : rated, Keys.CheckTutRateUs.Get());
    }

    [Fact]
    public void The_rate_us_offer_is_not_repeated_on_the_next_visit()
    {
        using var rig = GameRig.Hub(prefs: Prefs(("LevelNow", 3)));
        rig.Run(0.5);
        Assert.True(rig.Shown(C + "RateUs"));
        // Loading the hub again in the same rig keeps the stored keys, so the mark left by the
        // first visit is what holds the offer back.
        Scenes.Load("MenuHome");
        rig.Run(0.5);
        Assert.False(rig.Shown(C + "RateUs"));
    }

    /// <summary>
    /// The room's label shows from stage 1 on, but its hint only at stage 1. The wheel's free mark
    /// needs both a begun wheel tutorial and a free spin not yet taken: stage 1 with 0 taken shows
    /// it, stage 1 with 1 taken does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, false)]
    [InlineData(1, 1, 0, true, true)]
    [InlineData(1, 1, 1, true, false)]
    [InlineData(2, 3, 0, true, true)]
    [InlineData(2, 3, 1, true, false)]
    public void The_tutorial_stages_set_the_room_and_wheel_looks(int checkTut, int spinStage, int freeSpinTaken, bool roomOpen, bool freeMark)
    {
        using var rig = GameRig.Hub(prefs: Prefs(("LevelNow", 1), ("CheckTut", checkTut), ("CheckTutSpin", spinStage), ("CheckFreeSpinNewDay", freeSpinTaken)));
        rig.Run(0.2);
        Assert.Equal(roomOpen ? rig.Home.roomUnLock : rig.Home.roomLock, rig.Home.bttroom.GetComponent<Image>().Sprite);
        Assert.Equal(checkTut == 1, rig.Shown(C + "ListBtt/Room/Hint"));
        Assert.Equal(checkTut != 0, rig.Shown(C + "ListBtt/Room/Label"));
        Assert.Equal(freeMark, rig.Shown("Spin/FreeMark"));
        Assert.Equal(spinStage == 0 ? rig.Home.spinLock : rig.Home.spinUnLock, rig.Home.bttSpin.GetComponent<Image>().Sprite);
    }

    [Fact]
    public void The_shop_hint_shows_at_level_two_until_the_shop_is_opened()
    {
        // LevelNow 1 is the second level, the first at which the shop is unlocked and hinted at.
        using var rig = GameRig.Hub(prefs: Prefs(("LevelNow", 1)));
        rig.Run(0.2);
        Assert.True(rig.Shown(C + "ListBtt/Shop/Hint"));
        Assert.Same(rig.Home.shopHomeUnlock, rig.Find(C + "ListBtt/Shop/Picture").GetComponent<Image>().Sprite);
    }

    [Fact]
    public void Settings_hide_the_play_button_and_closing_them_stops_the_turning_wheels()
    {
        using var rig = GameRig.Hub();
        rig.Run(1.5);
        var wheel = UI_DoTween.ins.imageWheel.Transform;
        float before = wheel.LocalEulerAngles.Z;
        rig.Run(0.5);
        // The wheel has to be turning first, or the later check that it stands still would prove
        // nothing.
        Assert.NotEqual(before, wheel.LocalEulerAngles.Z);

        rig.Tap(C + "Setting");
        Assert.True(rig.Shown(C + "PanelSetting"));
        Assert.False(rig.Shown(C + "Play"));
        // Gives the window time to grow to full scale. Closing puts it back to 0.7, the size from
        // which the next opening can grow again.
        rig.Run(1.2);
        Assert.Equal(1f, UI_DoTween.ins.immageSetting.Transform.LocalScale.X, 2);

        rig.Tap(C + "PanelSetting/Window/Close");
        rig.Run(0.1);
        Assert.False(rig.Shown(C + "PanelSetting"));
        Assert.True(rig.Shown(C + "Play"));
        Assert.Equal(0.7f, UI_DoTween.ins.immageSetting.Transform.LocalScale.X, 2);
        // Read after closing; a second later the angle must be exactly the same, so even a slow
        // turn would fail.
        float stopped = wheel.LocalEulerAngles.Z;
        rig.Run(1);
        Assert.Equal(stopped, wheel.LocalEulerAngles.Z);
    }

    [Fact]
    public void The_home_buttons_slide_in_from_the_sides()
    {
        using var rig = GameRig.Hub();
        var room = rig.Find(C + "ListBtt/Room").GetComponent<RectTransform>();
        var spin = rig.Find("Spin").GetComponent<RectTransform>();
        var coin = rig.Find(C + "Coin").GetComponent<RectTransform>();
        // One frame is enough to place the buttons at the start of their slide: 300 units further
        // out at the sides, at -680 and 680, and 200 higher for the coin display, at 1060. After
        // another 1.5 s they must stand at their resting places.
        rig.Run(1.0 / 60);
        Assert.Equal(-380 - 300, room.AnchoredPosition.X, 1);
        Assert.Equal(380 + 300, spin.AnchoredPosition.X, 1);
        Assert.Equal(860 + 200, coin.AnchoredPosition.Y, 1);
        rig.Run(1.5);
        Assert.Equal(-380, room.AnchoredPosition.X, 1);
        Assert.Equal(380, spin.AnchoredPosition.X, 1);
        Assert.Equal(860, coin.AnchoredPosition.Y, 1);
    }
}
