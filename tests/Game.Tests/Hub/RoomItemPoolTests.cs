/*
 * Tests the rule that hands out room items one at a time and earns a box at certain owned counts.
 * Each test creates a host, writes the starting progress through Own, then calls Start, which
 * builds the pool from those stored keys. A turn then runs Draw, Grant and CheckBox in that order,
 * and the results are read both from the rule and from the stored keys.
 */
using Engine;

namespace Game.Tests.Hub;

public class RoomItemPoolTests
{
    /// <summary>
    /// The fixed clock and seed make draws repeatable, yet the assertions hold for whichever pool
    /// item comes out.
    /// </summary>
    static HeadlessHost NewHost() => new(new WorldOptions { Clock = new ManualClock(new DateTime(2026, 6, 1, 9, 0, 0)), Seed = 3 });

    /// <summary>Stores items as owned and, when given, the count; no count stored reads as the absent 1.</summary>
    static void Own(IEnumerable<int> items, int? count, int boxes = 0)
    {
        foreach (int i in items) Keys.UnlockBtn(i).Set(1);
        if (count is int c) Keys.NumberIndexNow.Set(c);
        Keys.CheckBoxRewardRoom.Set(boxes);
        // Starts at 1 so that a test can see an earned box turn it to 0.
        Keys.CheckDkUnlockBox.Set(1);
    }

    static int[] Range(int from, int to) => Enumerable.Range(from, to - from + 1).ToArray();

    /// <summary>
    /// A room holds six items, so the pool moves on when the count reaches 6 or 12 and is empty at
    /// 18. A null last column means the same room stays open, and the test expects the old pool
    /// without the drawn item. The fresh install ends at 1, not 2, although its absent count reads
    /// as 1.
    /// </summary>
    public static TheoryData<string, int[], int?, int, int[], int, int, int[]> OneGrant => new()
    {
        // case, owned before, count stored, boxes before, pool, count after, box earned, pool after
        { "fresh install", [], null, 0, Range(0, 5), 1, 0, null },
        { "count 2 earns box 1", [0, 1], 2, 0, Range(2, 5), 3, 1, null },
        { "count 5 earns box 2 and opens the second room", Range(0, 4), 5, 1, [5], 6, 2, Range(6, 11) },
        { "count 11 opens the third room", Range(0, 10), 11, 3, [11], 12, 4, Range(12, 17) },
        { "count 17 earns the last box", Range(0, 16), 17, 5, [17], 18, 6, [] },
    };

    [Theory]
    [MemberData(nameof(OneGrant))]
    public void A_grant_stores_the_item_the_count_and_the_box_and_rebuilds_the_pool(
        string name, int[] owned, int? count, int boxes, int[] pool, int countAfter, int boxEarned, int[] poolAfter)
    {
        using var host = NewHost();
        Own(owned, count, boxes);
        var rule = new RoomItemPool();
        rule.Start();
        Assert.True(pool.SequenceEqual(rule.listIndexRoomLock), name);
        Assert.Equal(owned, rule.listIndexRoomUnLock);
        Assert.False(rule.PaysCoins);

        Assert.True(rule.Draw());
        int item = rule.result;
        Assert.Contains(item, pool);
        // randRoom is a position in the pool as it was before the grant, so it is checked against
        // the row's own array before Grant rebuilds the list.
        Assert.Equal(item, pool[rule.randRoom]);
        Assert.True(rule.Grant());
        Assert.Equal(boxEarned, rule.CheckBox());

        Assert.Equal(countAfter, Keys.NumberIndexNow.Get());
        // Covers the items open before the grant, such as 0 to 5 at a count of 5: the drawn one
        // has become owned and the others keep their flags.
        for (int i = 0; i <= RoomItemPool.LastItemOpenAt(count ?? 1); i++)
            Assert.Equal(owned.Contains(i) || i == item ? 1 : 0, Keys.UnlockBtn(i).Get());
        Assert.Equal(boxes + (boxEarned > 0 ? 1 : 0), Keys.CheckBoxRewardRoom.Get());
        Assert.Equal(boxEarned > 0 ? 0 : 1, Keys.CheckDkUnlockBox.Get());
        Assert.Equal(countAfter, rule.numberIndexNow);
        var left = poolAfter ?? pool.Where(i => i != item).ToArray();
        Assert.True(left.SequenceEqual(rule.listIndexRoomLock), name);
    }

    [Fact]
    public void With_every_item_owned_the_rule_pays_coins_and_earns_no_box()
    {
        using var host = NewHost();
        Own(Range(0, 17), 18, 6);
        var rule = new RoomItemPool();
        rule.Start();
        Assert.True(rule.AllOwned);
        Assert.True(rule.PaysCoins);
        Assert.Empty(rule.listIndexRoomLock);
        Assert.False(rule.Draw());
        Assert.InRange(rule.randRoom, 0, 17);       // the picture the wheel shows in place of an item
        Assert.False(rule.Grant());
        Assert.Equal(0, rule.CheckBox());
        Assert.Equal(18, Keys.NumberIndexNow.Get());
        Assert.Equal(6, Keys.CheckBoxRewardRoom.Get());
    }

    /// <summary>
    /// Being out of items to draw is enough to pay coins, even with AllOwned false. The count of 3
    /// earns no box here because no item was granted.
    /// </summary>
    [Fact]
    public void An_empty_pool_before_every_item_is_owned_pays_coins_and_stores_nothing()
    {
        using var host = NewHost();
        Own(Range(0, 5), 3);                        // flags ahead of the count: nothing of the open room is left
        var rule = new RoomItemPool();
        rule.Start();
        Assert.False(rule.AllOwned);
        Assert.True(rule.PaysCoins);
        Assert.False(rule.Draw());
        Assert.False(rule.Grant());
        Assert.Equal(0, rule.CheckBox());
        Assert.Equal(3, Keys.NumberIndexNow.Get());
    }

    [Fact]
    public void Two_boxes_earned_in_one_visit_are_both_kept()
    {
        using var host = NewHost();
        // Leaves items 2 to 5 in the first room, exactly enough for four grants; the fourth brings
        // the count to 6 and opens the next room.
        Own([0, 1], 2);
        var rule = new RoomItemPool();
        rule.Start();
        var earned = new List<int>();
        for (int n = 0; n < 4; n++)                 // counts 3, 4, 5, 6
        {
            Assert.True(rule.Draw());
            Assert.True(rule.Grant());
            earned.Add(rule.CheckBox());
        }
        Assert.Equal([1, 0, 0, 2], earned);
        Assert.Equal(2, Keys.CheckBoxRewardRoom.Get());
        Assert.Equal(6, Keys.NumberIndexNow.Get());
        Assert.Equal(Range(6, 11), rule.listIndexRoomLock);     // the grant that opened the second room drew from it next
    }

    [Fact]
    public void A_coin_reward_earns_no_box_even_at_a_count_of_three()
    {
        using var host = NewHost();
        Own([0, 1, 2], 3);
        var rule = new RoomItemPool();
        rule.Start();
        // EarnedAt(3) is 1, but CheckBox is called without a successful Grant before it, so it
        // gives 0 and the counter stays put.
        Assert.Equal(0, rule.CheckBox());
        Assert.Equal(0, Keys.CheckBoxRewardRoom.Get());
    }

    /// <summary>
    /// The ends matter: 0 is a multiple of three but earns nothing, and 21 would be box 7 where the
    /// table stops at six.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(9, 3)]
    [InlineData(18, 6)]
    [InlineData(21, 0)]
    public void Box_k_is_earned_at_an_owned_count_of_three_k(int count, int box) => Assert.Equal(box, UnlockBox.EarnedAt(count));

    [Fact]
    public void The_box_table_names_its_six_boxes()
    {
        Assert.Equal(["New Dance", "New Dance", "New Dance", "Duck", "Tumbo Alter", "Zoombie"], UnlockBox.All.Select(b => b.EntryName));
        Assert.Equal("Bayby Wenna", UnlockBox.ForCounter(2).PurchaseName);
        // Counters run from 1 to 6; one outside that range gives null, not an exception.
        Assert.Null(UnlockBox.ForCounter(0));
        Assert.Null(UnlockBox.ForCounter(7));
    }
}
