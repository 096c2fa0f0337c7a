/*
 * Plays one long visit in a single rig, from the hub into the room and back, so that stored values
 * have to survive two scene changes. Purchases lead to a box, the box to a new character, and the
 * sixth item to the next room.
 */
using Engine;
using static Game.Tests.Room.RoomDecoTests;

namespace Game.Tests.Room;

/// <summary>A player's way from the hub through the room and back.</summary>
public class RoomPlayerPathTests
{
    [Fact]
    public void From_the_hub_buy_three_items_open_the_box_walk_to_the_next_room_and_go_home()
    {
        // Three flags and a count of 3 describe the same items, and box one is marked as opened,
        // so no box covers the slots on arrival.
        var prefs = new Dictionary<string, int>
        {
            ["LevelNow"] = 2, ["Coin"] = 1000, ["CheckTut"] = 2,
            ["numberIndexNow"] = 3, ["UnlockBtn0"] = 1, ["UnlockBtn1"] = 1, ["UnlockBtn2"] = 1,
            ["checkBoxRewardRoom"] = 1, ["checkDkUnlockBox"] = 1,
        };
        using var rig = GameRig.Hub(prefs: prefs);
        rig.Settled();
        rig.Run(1.5);
        rig.Tap("ListBtt/Room");
        // Waits for the instance as well as the scene name, because the lines below read Deco at
        // once.
        rig.RunUntil(() => rig.Scene == "RoomDeco" && Deco != null, 5, "the room");
        rig.Step();
        Assert.False(rig.Shown(BoxPanel));

        int spent = Deco.listBuyItemRooms[3].coin + Deco.listBuyItemRooms[4].coin;
        BuyWithCoins(rig, 3);
        BuyWithCoins(rig, 4);
        Assert.Equal(1000 - spent, Keys.Coin.Get());
        BuyByVideo(rig, 5);
        Assert.Equal(6, Keys.NumberIndexNow.Get());
        Assert.Equal(1000 - spent, Keys.Coin.Get());
        Assert.All(new[] { 3, 4, 5 }, i => Assert.Equal(1, Keys.UnlockBtn(i).Get()));

        Assert.True(rig.Shown(BoxPanel));
        Assert.Equal("Bayby Wenna", Deco.textNameBox.Text);
        rig.Tap(Open);
        Assert.True(rig.Shown("Canvas/Characters/Purple"));

        rig.Tap(Next);
        // Checked straight after the tap, while the heroes are still walking; 1.2 seconds later
        // the rooms have moved by one width of 1080.
        Assert.Equal("move_normal", Deco.playerTumbo1.Animation.AnimationState.GetCurrent(0).Name);
        rig.Run(1.2);
        Assert.Equal(1, Deco.indexRoom);
        Assert.Equal(0f, Deco.panel_LivingRoom.AnchoredPosition.X, 1);
        Assert.Equal(-1080f, Deco.panel_BedRoom.AnchoredPosition.X, 1);
        Assert.True(rig.Shown(Back));

        rig.Tap(Home);
        rig.RunUntil(() => rig.Scene == "MenuHome", 10, "the hub");
        rig.Run(1);
        Assert.Equal((1000 - spent).ToString(), rig.Home.textcoin.Text);
    }
}
