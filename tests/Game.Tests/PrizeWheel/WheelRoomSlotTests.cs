/*
 * Covers the even slots of the wheel, which grant a room item, or coins once all 18 items are
 * owned. Each test stores the owned items and counters, starts the free spin, redraws until an
 * even slot comes up, and compares the stored keys after the prize has landed.
 */
using Engine;

namespace Game.Tests.PrizeWheel;

public class WheelRoomSlotTests
{
    /// <summary>Items owned before the spin, the count stored then, and what a room slot leaves behind.</summary>
    public static TheoryData<int[], int, int, int> Owned => new()
    {
        { new int[0], -1, 1, 0 },                             // a fresh install reads count 1: items 0 to 5
        { new[] { 0, 1 }, 2, 3, 1 },                          // the third item earns the first box
        { new[] { 0, 1, 2, 3, 4 }, 5, 6, 1 },                 // the sixth opens the second room and earns a box
    };

    [Theory]
    [MemberData(nameof(Owned))]
    public void A_room_slot_grants_one_item_of_the_open_rooms_and_no_coins(int[] owned, int storedCount, int countAfter, int boxes)
    {
        var keys = owned.Select(i => ("UnlockBtn" + i, 1)).ToList();
        keys.Add(("Coin", 40));
        // A count of -1 leaves the key unset, so the game's own default is what gets tested.
        if (storedCount >= 0) keys.Add(("numberIndexNow", storedCount));
        using var rig = GameRig.PrizeWheel(null, keys.ToArray());
        rig.Tap(GameRig.WheelSpinButton);
        rig.RedrawSlotUntil(slot => slot % 2 == 0);
        // The prize is inspected while its picture is up, before the payout is awaited.
        rig.RunUntil(() => rig.Wheel.imgReward.GameObject.ActiveSelf, rig.Wheel.TOTAL_TIME + 2, "the prize");
        int item = rig.Wheel.pool.result;
        Assert.DoesNotContain(item, owned);
        // Five items owned with a count of 5 leaves item 5 as the one possible result.
        Assert.InRange(item, 0, 5);
        Assert.Same(rig.Wheel.imageroom[item], rig.Wheel.imgReward.Sprite);
        Assert.Equal("+1", rig.Wheel.txtReward.Text);
        rig.UntilPrizeLanded();

        Assert.Equal(1, Keys.UnlockBtn(item).Get());
        // Compares the whole set of 18, so a second item granted or an owned one lost would fail
        // too.
        Assert.Equal(owned.Append(item).OrderBy(i => i), Enumerable.Range(0, 18).Where(i => Keys.UnlockBtn(i).Get() == 1));
        Assert.Equal((countAfter, boxes, 40), (Keys.NumberIndexNow.Get(), Keys.CheckBoxRewardRoom.Get(), Keys.Coin.Get()));
        // The fallback of -1 tells a stored 0 from a missing key.
        if (boxes > 0) Assert.Equal(0, Keys.CheckDkUnlockBox.Get(-1));
        Assert.Equal("40", rig.Wheel.txtCoin.Text);
    }

    [Fact]
    public void With_every_item_owned_a_room_slot_pays_its_coins_and_earns_no_box()
    {
        var keys = Enumerable.Range(0, 18).Select(i => ("UnlockBtn" + i, 1)).ToList();
        keys.AddRange(new[] { ("numberIndexNow", 18), ("checkBoxRewardRoom", 6), ("checkDkUnlockBox", 1), ("Coin", 40) });
        using var rig = GameRig.PrizeWheel(null, keys.ToArray());
        rig.Tap(GameRig.WheelSpinButton);
        rig.RedrawSlotUntil(slot => slot % 2 == 0);
        rig.UntilPrizeLanded();
        int paid = rig.Wheel.listCoinRoom[rig.Wheel.pool.randRoom];
        // Without this, a payout of 0 would pass the comparison below.
        Assert.True(paid > 0);
        // Coins rise by the paid amount, while the item count, the boxes and the box flag keep
        // their starting values.
        Assert.Equal((40 + paid, 18, 6, 1), (Keys.Coin.Get(), Keys.NumberIndexNow.Get(), Keys.CheckBoxRewardRoom.Get(), Keys.CheckDkUnlockBox.Get()));
        Assert.Equal((40 + paid).ToString(), rig.Wheel.txtCoin.Text);
    }
}
