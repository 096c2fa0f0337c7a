/*
 * Drives the room scene by tapping its buttons and checks three things against each other: what is
 * on screen, what is stored under Keys, and the state of the scene's UI_RoomDeco instance. A test
 * calls Visit to store its starting values and open the room, buys with coins or by video, lets
 * some time run and then asserts. The path constants, Slot, Visit and the two buying helpers are
 * internal because the other room tests import them statically. The stored count, the unlock flags
 * and the box counter have to fit together for a visit to look like real play.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Room;

/// <summary>The room-decoration scene played headless from its real content: slots, buy panel, rooms, boxes.</summary>
public class RoomDecoTests
{
    internal const string BuyPanel = "Canvas/BuyPanel";
    internal const string Buy = "Canvas/BuyPanel/Window/Buy";
    internal const string Video = "Canvas/BuyPanel/Window/Video";
    internal const string Exit = "Canvas/BuyPanel/Window/Exit";
    internal const string BoxPanel = "Canvas/UnlockBox";
    internal const string Open = "Canvas/UnlockBox/Window/Open";
    internal const string Next = "Canvas/Next";
    internal const string Back = "Canvas/Back";
    internal const string Fix = "Canvas/Fix";
    internal const string Home = "Canvas/Home";
    internal const string Tut = "Canvas/LightTut/Tut";

    internal static UI_RoomDeco Deco => UI_RoomDeco.ins;
    /// <summary>
    /// Integer division picks the room, six slots to each, while the slot keeps its overall number:
    /// Slot(7) is "Canvas/Rooms/LivingRoom/Slot7". Valid numbers are 0 to 17; 18 would run past the
    /// room array.
    /// </summary>
    internal static string Slot(int i) => $"Canvas/Rooms/{new[] { "BedRoom", "LivingRoom", "ThirdRoom" }[i / 6]}/Slot{i}";
    /// <summary>
    /// Reads the marker's own active flag, so a marker can count as shown while the room around it
    /// is hidden.
    /// </summary>
    static bool MarkerShown(GameRig rig, int i) => rig.Find(Slot(i) + "/Marker").ActiveSelf;

    /// <summary>The room as the hub's button opens it: the first level won, the given items owned.</summary>
    internal static GameRig Visit(IEnumerable<int> owned, int coins = 0, params (string Key, int Value)[] more)
    {
        // These values must be in place before the scene opens. Ownership is stored twice, as one
        // flag per item and as the total in numberIndexNow, and both are written from the same
        // list so that they agree. Owning { 1, 2 } gives UnlockBtn1, UnlockBtn2 and a count of 2.
        // With nothing owned the count key is left out. Pairs in more are written last and replace
        // an earlier value of the same key.
        var prefs = new Dictionary<string, int> { ["LevelNow"] = 1, ["Coin"] = coins };
        var items = owned.ToList();
        foreach (int i in items) prefs["UnlockBtn" + i] = 1;
        if (items.Count > 0) prefs["numberIndexNow"] = items.Count;
        foreach (var (k, v) in more) prefs[k] = v;
        var rig = GameRig.Hub("RoomDeco", prefs);
        rig.Settled();
        return rig;
    }

    internal static void BuyWithCoins(GameRig rig, int item)
    {
        // Checks only that the panel opened; whether the purchase went through is left to the
        // caller, after a second for its effects to play.
        rig.Tap(Slot(item));
        Assert.True(rig.Shown(BuyPanel), $"the buy panel did not open for item {item}");
        rig.Tap(Buy);
        rig.Run(1);
    }

    internal static void BuyByVideo(GameRig rig, int item, string opener = null)
    {
        // The video has to be ready before the panel's button is tapped. The helper does not close
        // the advert itself but waits for it to go away. An opener replaces the slot as the way
        // into the panel, as the tutorial tests need.
        rig.AdvertsReady();
        rig.Tap(opener ?? Slot(item));
        Assert.True(rig.Shown(BuyPanel));
        rig.Tap(Video);
        rig.RunUntil(() => !rig.Presenter.IsShowing, 10, "the video to end");
        rig.Run(1);
    }

    [Fact]
    public void A_first_visit_with_nothing_owned_marks_every_slot_but_the_first_and_lights_the_tutorial()
    {
        using var rig = Visit(Array.Empty<int>(), more: ("CheckTut", 1));
        Assert.Equal(0, Deco.numberIndexNow);
        Assert.False(MarkerShown(rig, 0));
        Assert.All(Enumerable.Range(1, 17), i => Assert.True(MarkerShown(rig, i), $"marker {i}"));
        Assert.False(rig.Shown(Next));
        Assert.False(rig.Shown(Back));
        Assert.True(rig.Shown("Canvas/LightTut"));
        Assert.False(rig.Shown(BoxPanel));
        Assert.Equal(0f, Deco.image_health.FillAmount);
        Assert.True(rig.Shown("Canvas/Characters/Tumbo") && rig.Shown("Canvas/Characters/Wenna"));
        Assert.False(rig.Shown("Canvas/Characters/Purple"));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_first_item_bought_by_video_through_the_tutorial_ends_both_tutorial_stages_and_takes_no_coins()
    {
        // Both tutorial keys start at values that the purchase must change, CheckTut from 1 to 2
        // and CheckTutSpin from 3 to 1, while the 40 coins must stay as they are.
        using var rig = Visit(Array.Empty<int>(), coins: 40, ("CheckTut", 1), ("CheckTutSpin", 3));
        BuyByVideo(rig, 0, opener: Tut);
        Assert.Equal(1, Keys.UnlockBtn(0).Get());
        Assert.Equal(1, Keys.NumberIndexNow.Get());
        Assert.Equal(2, Keys.CheckTut.Get());
        Assert.Equal(1, Keys.CheckTutSpin.Get());
        Assert.Equal(40, Keys.Coin.Get());
        Assert.True(rig.Shown("Canvas/LightTutExit"));
        Assert.False(rig.Shown("Canvas/LightTut"));
        Assert.False(rig.Shown(BuyPanel));
        Assert.Same(Deco.listBuyItemRooms[0].imageRoomdeco, rig.Find(Slot(0)).GetComponent<Image>().Sprite);
        Assert.Equal("BuyRoomADS", rig.Presenter.LastPlacement);
    }

    [Fact]
    public void The_sixth_purchase_opens_the_next_room_and_earns_box_two_which_brings_the_purple_character()
    {
        // Five items owned and box one already opened, so no box waits at the start and the sixth
        // purchase alone moves the counter from 1 to 2. The health bar then stands at 6 of 18
        // items.
        using var rig = Visit(new[] { 0, 1, 2, 3, 4 }, coins: 1000, ("checkBoxRewardRoom", 1), ("checkDkUnlockBox", 1));
        Assert.False(rig.Shown(Next));
        int price = Deco.listBuyItemRooms[5].coin;
        BuyWithCoins(rig, 5);
        Assert.Equal(6, Keys.NumberIndexNow.Get());
        Assert.Equal(1000 - price, Keys.Coin.Get());
        Assert.Equal(1000 - price, int.Parse(Deco.textcoin.Text));
        Assert.True(rig.Shown(Next));
        Assert.True(rig.Shown(BoxPanel));
        Assert.Equal("Bayby Wenna", Deco.textNameBox.Text);
        Assert.Same(Deco.listimageUnlockBox[1], Deco.imageIconBox.Sprite);
        Assert.Equal(2, Keys.CheckBoxRewardRoom.Get());
        Assert.Equal(6f / 18f, Deco.image_health.FillAmount, 3);

        // Taken before the box is opened, because opening it brings Purple in and moves the heroes
        // 75 units apart on either side.
        var tumbo = rig.Find("Canvas/Characters/Tumbo").GetComponent<RectTransform>().AnchoredPosition.X;
        var wenna = rig.Find("Canvas/Characters/Wenna").GetComponent<RectTransform>().AnchoredPosition.X;
        rig.Tap(Open);
        Assert.False(rig.Shown(BoxPanel));
        Assert.Equal(1, Keys.CheckDkUnlockBox.Get());
        Assert.True(rig.Shown("Canvas/Characters/Purple"));
        Assert.Equal(tumbo - 75f, rig.Find("Canvas/Characters/Tumbo").GetComponent<RectTransform>().AnchoredPosition.X, 3);
        Assert.Equal(wenna + 75f, rig.Find("Canvas/Characters/Wenna").GetComponent<RectTransform>().AnchoredPosition.X, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_the_second_room_the_back_button_leaves_while_the_panel_is_open_and_returns_after_the_seventh_purchase(bool byVideo)
    {
        using var rig = Visit(Enumerable.Range(0, 6), coins: 1000);
        rig.Tap(Next);
        rig.Run(1.2);
        Assert.Equal(1, Deco.indexRoom);
        Assert.True(rig.Shown(Back));
        Assert.False(rig.Shown(Next));
        Assert.False(rig.Shown("Canvas/Rooms/BedRoom"));

        // The purchase is spelled out here instead of using the helpers, since Back and Fix must
        // be checked between opening the panel and buying.
        rig.Tap(Slot(6));
        Assert.False(rig.Shown(Back));
        Assert.False(rig.Shown(Fix));
        if (byVideo)
        {
            rig.AdvertsReady();
            rig.Tap(Video);
            rig.RunUntil(() => !rig.Presenter.IsShowing, 10, "the video to end");
        }
        else rig.Tap(Buy);
        rig.Run(0.5);
        Assert.Equal(7, Keys.NumberIndexNow.Get());
        Assert.Equal(byVideo ? 1000 : 1000 - Deco.listBuyItemRooms[6].coin, Keys.Coin.Get());
        Assert.True(rig.Shown(Back));
        Assert.True(rig.Shown(Fix));
        Assert.False(rig.Shown(BuyPanel));
    }

    [Fact]
    public void The_fix_toggle_switches_between_viewing_where_no_slot_opens_and_decorating()
    {
        using var rig = Visit(new[] { 1, 2 }, coins: 1000);
        rig.Run(1.5);   // the fix button has slid in
        rig.Tap(Fix);
        Assert.All(Enumerable.Range(0, 18), i => Assert.False(MarkerShown(rig, i)));
        rig.Tap(Slot(3));
        Assert.False(rig.Shown(BuyPanel));

        rig.Tap(Fix);
        // Slot 1 has no marker because it is owned. Slot 0 has none although it is not owned, just
        // as on a first visit, so slot 3 is the one that proves the markers came back.
        Assert.False(MarkerShown(rig, 0));
        Assert.False(MarkerShown(rig, 1));
        Assert.True(MarkerShown(rig, 3));
        rig.Tap(Slot(3));
        Assert.True(rig.Shown(BuyPanel));
        rig.Tap(Exit);
        Assert.False(rig.Shown(BuyPanel));
        rig.Tap(Slot(1));   // owned: stays shut in either mode
        Assert.False(rig.Shown(BuyPanel));
    }

    [Fact]
    public void Too_few_coins_shows_the_note_for_a_moment_and_stores_nothing()
    {
        // The test holds as long as item 1 costs more than 50 coins.
        using var rig = Visit(new[] { 0 }, coins: 50);
        rig.Tap(Slot(1));
        rig.Tap(Buy);
        var buy = rig.Find(Buy).Transform;
        Assert.Equal(1, Enumerable.Range(0, buy.ChildCount).Count(k => buy.GetChild(k).GameObject.Name.StartsWith("RoomNotEnoughCoins")));
        Assert.Equal(0, Keys.UnlockBtn(1).Get());
        Assert.Equal(1, Keys.NumberIndexNow.Get());
        Assert.Equal(50, Keys.Coin.Get());
        Assert.True(rig.Shown(BuyPanel));
        rig.Run(1);
        Assert.Equal(0, Enumerable.Range(0, buy.ChildCount).Count(k => buy.GetChild(k).GameObject.Name.StartsWith("RoomNotEnoughCoins")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_item_already_owned_is_not_bought_again(bool byVideo)
    {
        // The wheel gave item 0 before the room's tutorial offered it.
        using var rig = Visit(new[] { 0 }, coins: 500, ("CheckTut", 1));
        // The tutorial button is the way in because tapping an owned slot does not open the panel.
        // Even with the video watched, the count must stay at 1 and the box counter at 0.
        if (byVideo) BuyByVideo(rig, 0, opener: Tut);
        else
        {
            rig.Tap(Tut);
            rig.Tap(Buy);
            rig.Run(0.5);
        }
        Assert.Equal(1, Keys.NumberIndexNow.Get());
        Assert.Equal(500, Keys.Coin.Get());
        Assert.False(rig.Shown(BuyPanel));
        Assert.Equal(0, Keys.CheckBoxRewardRoom.Get());
    }

    /// <summary>
    /// A box waits when the counter is above 0 and the opened flag is 0. Its picture sits at
    /// counter minus one, so counter 4 shows index 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "New Dance", 0)]
    [InlineData(2, 0, "Bayby Wenna", -1)]   // the entry name of box 2 is "New Dance"
    [InlineData(4, 0, "Duck", 3)]
    [InlineData(1, 1, null, -1)]
    [InlineData(0, 0, null, -1)]
    public void Entering_shows_the_waiting_box_by_its_counter(int counter, int opened, string name, int icon)
    {
        using var rig = Visit(new[] { 0, 1, 2, 3 }, more: new[] { ("checkBoxRewardRoom", counter), ("checkDkUnlockBox", opened) });
        // Counter 2 is checked against this name and icon 1, not against the values in its row.
        // The same box is called "Bayby Wenna" when a purchase earns it during the visit.
        if (counter == 2) name = "New Dance";
        if (counter == 2) icon = 1;
        Assert.Equal(name != null, rig.Shown(BoxPanel));
        // Rows without a box end here, before their icon of -1 could be used as an index.
        if (name == null) return;
        Assert.Equal(name, Deco.textNameBox.Text);
        Assert.Same(Deco.listimageUnlockBox[icon], Deco.imageIconBox.Sprite);
        rig.Tap(Open);   // at count 4 opening plays no effect
        Assert.Equal(1, Keys.CheckDkUnlockBox.Get());
        Assert.False(rig.Shown("Canvas/Characters/Purple"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Home_leaves_for_the_hub_through_the_back_popup_advert_when_the_remote_switch_allows_one(bool allowed)
    {
        using var rig = Visit(new[] { 0 });
        Config.currLevel = 9;
        Config.ENABLE_INTER_BACK_POPUP = allowed;
        rig.Run(35);   // past the quiet time after the start's advert
        // Counted before the tap, so the case without an advert can prove that none was started,
        // not merely that none is on screen now.
        int shown = rig.Presenter.Shown;
        rig.Tap(Home);
        Assert.Equal(allowed, rig.Presenter.IsShowing);
        if (allowed) Assert.Equal("back_home_decor", rig.Presenter.LastPlacement);
        else Assert.Equal(shown, rig.Presenter.Shown);
        rig.RunUntil(() => rig.Scene == "MenuHome", 10, "the hub");
    }
}
