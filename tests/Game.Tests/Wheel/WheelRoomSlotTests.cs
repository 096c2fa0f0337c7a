/*
 * Follows the even slots of the prize wheel, which grant a room item, or coins once every item is
 * owned. Each test stores the owned items and counters as preferences before the wheel opens, taps
 * spin, redraws until an even slot comes up and lets the prize land. It then compares the stored
 * keys and the coin label with what was there before.
 */
using Engine;
using static Game.Tests.PrizeWheel.WheelRig;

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
    public void ARoomSlotGrantsOneItemOfTheOpenRoomsAndNoCoins(int[] owned, int storedCount, int countAfter, int boxes)
    {
        var keys = owned.Select(i => ("UnlockBtn" + i, 1)).ToList();
        keys.Add(("Coin", 40));
        // A count of -1 leaves the key out altogether, so the game falls back on its own default.
        if (storedCount >= 0) keys.Add(("numberIndexNow", storedCount));
        using var rig = Open(null, keys.ToArray());
        rig.Tap(SpinButton);
        // Must follow the tap directly, while the wheel hasn't yet moved; each redraw starts the
        // spin afresh.
        RedrawUntil(slot => slot % 2 == 0);
        rig.RunUntil(() => Wheel.imgReward.GameObject.ActiveSelf, Wheel.TOTAL_TIME + 2, "the prize");
        int item = Wheel.pool.result;
        Assert.DoesNotContain(item, owned);
        // With items 0 to 4 owned, this range and the check above leave only item 5.
        Assert.InRange(item, 0, 5);
        Assert.Same(Wheel.imageroom[item], Wheel.imgReward.Sprite);
        Assert.Equal("+1", Wheel.txtReward.Text);
        rig.UntilPrizeLanded();

        Assert.Equal(1, Keys.UnlockBtn(item).Get());
        // Compares the whole set of 18 items, so a second item unlocked by mistake fails as well.
        Assert.Equal(owned.Append(item).OrderBy(i => i), Enumerable.Range(0, 18).Where(i => Keys.UnlockBtn(i).Get() == 1));
        Assert.Equal((countAfter, boxes, 40), (Keys.NumberIndexNow.Get(), Keys.CheckBoxRewardRoom.Get(), Keys.Coin.Get()));
        if (boxes > 0) Assert.Equal(0, Keys.CheckDkUnlockBox.Get(-1));
        Assert.Equal("40", Wheel.txtCoin.Text);
    }

    [Fact]
    public void WithEveryItemOwnedARoomSlotPaysItsCoinsAndEarnsNoBox()
    {
        var keys = Enumerable.Range(0, 18).Select(i => ("UnlockBtn" + i, 1)).ToList();
        keys.AddRange(new[] { ("numberIndexNow", 18), ("checkBoxRewardRoom", 6), ("checkDkUnlockBox", 1), ("Coin", 40) });
        using var rig = Open(null, keys.ToArray());
        rig.Tap(SpinButton);
        RedrawUntil(slot => slot % 2 == 0);
        rig.UntilPrizeLanded();
        // The amount is looked up through the room that was drawn, so the test holds whichever
        // room comes up. The check that it is above zero keeps a missing payout from passing.
        int paid = Wheel.listCoinRoom[Wheel.pool.randRoom];
        Assert.True(paid > 0);
        Assert.Equal((40 + paid, 18, 6, 1), (Keys.Coin.Get(), Keys.NumberIndexNow.Get(), Keys.CheckBoxRewardRoom.Get(), Keys.CheckDkUnlockBox.Get()));
        Assert.Equal((40 + paid).ToString(), Wheel.txtCoin.Text);
    }
}
