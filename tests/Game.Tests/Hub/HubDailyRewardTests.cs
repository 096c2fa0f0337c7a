/*
 * Plays the seven-day reward cycle by tapping through the hub and reading back both the stored
 * keys and what the screen shows. A visit sets the clock and loads the hub, which moves the cycle
 * on when the day has changed; a tap on a day's cell then opens a preview box, and Ok or X2 in
 * that box pays. Returning prepares a player whose last visit was yesterday, while Visit and Claim
 * carry out the repeated steps. Days 1, 3 and 5 pay coins, and days 2, 4, 6 and 7 give room items.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Hub;

/// <summary>The daily reward played through the real hub, with the rig's clock set to the days of a cycle.</summary>
public class HubDailyRewardTests
{
    const string Screen = "DailyReward/Screen";
    const string Window = "DailyReward/Screen/Window";
    const string Box = "DailyReward/Screen/Window/Box";
    const string Ok = "DailyReward/Screen/Window/Box/Frame/Ok";
    const string X2 = "DailyReward/Screen/Window/Box/Frame/X2";

    /// <summary>
    /// A key given twice throws here, so extra values that may replace a default go through the
    /// indexer in Returning.
    /// </summary>
    static Dictionary<string, int> Prefs(params (string Key, int Value)[] keys) => keys.ToDictionary(k => k.Key, k => k.Value);

    /// <summary>The first level won, the wheel tutorial begun, last visit the day before the rig's clock.</summary>
    static Dictionary<string, int> Returning(int cycleDay, params (string Key, int Value)[] more)
    {
        // The rig's clock stands at 1 June 2026, day 152 of the year, so 151 means yesterday.
        // Loading the hub therefore moves the cycle on by one: a test that wants to stand on day 4
        // passes 3 as cycleDay.
        var p = Prefs(("LevelNow", 1), ("CheckTutSpin", 3), ("UnlockDailyReward", cycleDay), ("NextDailyReward", 151));
        foreach (var (k, v) in more) p[k] = v;
        return p;
    }

    static DailyReward Daily => DailyReward.ins;
    static string Cell(int day) => $"{Window}/Day{day}";
    static bool Claimed(int day) => Keys.UnlockButtonDaily(day).Get() == 1;
    /// <summary>
    /// Counts the stored unlock flags rather than the lists in the pool, so it shows what was
    /// really saved.
    /// </summary>
    static int OwnedItems() => Enumerable.Range(0, RoomItemPool.ItemCount).Count(i => Keys.UnlockBtn(i).Get() == 1);
    static bool SkipShown(GameRig rig, int day) => rig.Shown(Cell(day) + "/Skip");

    /// <summary>
    /// The clock must move before the scene loads, because the hub compares the day while it
    /// starts. With 0 days this is a second visit on the same day. The run afterwards gives the
    /// screen time to open itself.
    /// </summary>
    static void Visit(GameRig rig, int daysLater)
    {
        rig.Clock.Now = rig.Clock.Now.AddDays(daysLater);
        Scenes.Load("MenuHome");
        rig.Run(1.5);
    }

    /// <summary>
    /// Needs the reward screen open and the day's cell enabled. The tap on the cell only opens the
    /// preview; the payment comes with Ok.
    /// </summary>
    static void Claim(GameRig rig, int day)
    {
        rig.Tap(Cell(day));
        rig.Run(0.2);
        Assert.True(rig.Shown(Box));
        rig.Tap(Ok);
        rig.Run(0.2);
    }

    /// <summary>
    /// Seven seconds outlast the rewarded video, and rewards behind a video are there only after it
    /// ends.
    /// </summary>
    static void WatchVideo(GameRig rig) => rig.Run(7);



    [Fact]
    public void A_fresh_install_starts_the_cycle_at_day_one_without_opening_and_pools_the_first_room()
    {
        using var rig = GameRig.Hub();
        rig.Run(1);
        Assert.Equal(1, Keys.UnlockDailyReward.Get());
        Assert.Equal(rig.Clock.Now.DayOfYear, Keys.NextDailyReward.Get());
        Assert.False(rig.Shown(Screen));
        Assert.False(rig.Home.bttDailyReward.GetComponent<Animator>().Enabled);
        Assert.Equal(1, Daily.roomItems.numberIndexNow);
        // With nothing owned, all six items of the first room are in the locked list and the
        // unlocked list is empty.
        Assert.Equal([0, 1, 2, 3, 4, 5], Daily.roomItems.listIndexRoomLock);
        Assert.Empty(Daily.roomItems.listIndexRoomUnLock);
        int[] coinDays = [1, 3, 5];                         // the cells show what the days pay
        // Pairs each coin day with its place in listCoinReward, which has entries for the coin
        // days only: day 5 is the third of them and reads index 2.
        Assert.All(coinDays.Select((day, k) => (day, k)), c =>
            Assert.Equal("+" + Daily.listCoinReward[c.k], rig.Find(Cell(c.day) + "/Picture/Amount").GetComponent<Label>().Text));
        Assert.Equal(RoomItemPool.ItemCount, Daily.listIconRoom.Count);

        rig.Tap("ListBtt/Daily");                           // still behind the feature lock
        rig.Run(0.1);
        Assert.True(rig.Shown("LockToast"));
        Assert.False(rig.Shown(Screen));
    }

    [Theory]
    [InlineData(1, 3, 0, true, true)]
    [InlineData(1, 1, 0, true, true)]
    [InlineData(1, 0, 0, true, false)]      // the wheel tutorial has not begun
    [InlineData(0, 3, 0, true, false)]      // the first level is not won
    [InlineData(1, 3, 1, false, false)]     // claimed today already
    [InlineData(1, 3, 0, false, true)]      // not claimed yet today: every visit offers it
    [InlineData(1, 3, 1, true, true)]       // a new day clears yesterday's claim
    public void The_screen_opens_itself_until_the_days_reward_is_taken(int levelNow, int spinStage, int claimedToday, bool newDay, bool opens)
    {
        int today = new DateTime(2026, 6, 1).DayOfYear;
        // The stored day decides whether this load counts as a new day. With yesterday's number
        // the cycle goes from 2 to 3 and the claim mark no longer holds the screen back; with
        // today's number it stays at 2.
        using var rig = GameRig.Hub(prefs: Prefs(("LevelNow", levelNow), ("CheckTutSpin", spinStage), ("CheckAnimDaily", claimedToday),
            ("UnlockDailyReward", 2), ("NextDailyReward", newDay ? today - 1 : today)));
        rig.Run(1);
        Assert.Equal(opens, rig.Shown(Screen));
        Assert.Equal(opens, rig.Home.bttDailyReward.GetComponent<Animator>().Enabled);
        Assert.Equal(newDay ? 3 : 2, Keys.UnlockDailyReward.Get());
    }

    [Fact]
    public void A_cycle_over_several_days_pays_each_day_once_skips_to_eight_and_wraps_to_day_one()
    {
        // Neither cycle key is stored, so this first load has to set up day 1 by itself.
        using var rig = GameRig.Hub(prefs: Prefs(("LevelNow", 1), ("CheckTutSpin", 3)));
        rig.Run(1.5);
        Assert.True(rig.Shown(Screen));                     // the first visit with the wheel begun opens it
        Claim(rig, 1);
        Assert.Equal(50, Keys.Coin.Get());
        Assert.Equal("50", rig.Home.textcoin.Text);
        Assert.True(Claimed(1));
        Assert.True(rig.Shown(Cell(1) + "/Claimed"));
        Assert.False(rig.Shown(Cell(1) + "/Glow"));
        Assert.True(SkipShown(rig, 2));

        Visit(rig, 0);                                      // back the same day: nothing new, no self-opening
        Assert.False(rig.Shown(Screen));
        Assert.Equal(1, Keys.UnlockDailyReward.Get());
        rig.Tap("ListBtt/Daily");
        rig.Run(0.2);
        Assert.True(rig.Shown(Screen));
        Assert.True(SkipShown(rig, 2));
        // Day 2 can be reached early only through its skip button; the cell itself stays disabled
        // until the next day.
        Assert.False(rig.Find(Cell(2)).GetComponent<Button>().Interactable);

        int[] cycle = [2, 3, 4, 5];
        foreach (int day in cycle)
        {
            Visit(rig, 1);
            Assert.Equal(day, Keys.UnlockDailyReward.Get());
            Assert.True(rig.Shown(Screen));
            Claim(rig, day);
            Assert.True(Claimed(day));
        }
        // Days 1, 3 and 5 paid 50, 100 and 150, which makes 300. Days 2 and 4 must have added no
        // coins.
        Assert.Equal(50 + 100 + 150, Keys.Coin.Get());
        Assert.Equal(2, Keys.NumberIndexNow.Get());         // days 2 and 4 gave items

        Visit(rig, 1);                                      // day 6 is left unclaimed
        Visit(rig, 3);                                      // a few days later the cycle moves on by one
        // The two visits moved the cycle from 5 to 6 and from 6 to 7, although four calendar days
        // went by. Missed days neither use up rewards nor break the cycle.
        Assert.Equal(7, Keys.UnlockDailyReward.Get());
        Assert.True(rig.Find(Cell(6)).GetComponent<Button>().Interactable);
        Claim(rig, 6);                                      // the late day 6: the third item earns the first box
        Assert.Equal(3, Keys.NumberIndexNow.Get());
        Assert.Equal(1, Keys.CheckBoxRewardRoom.Get());
        Assert.True(SkipShown(rig, 7));

        rig.Tap(Cell(7) + "/Skip");
        WatchVideo(rig);
        // The skip moves the stored day from 7 to 8, one past the last cell. Day 7 is still unpaid
        // at this point and is paid by the Ok below, which raises the item count from 3 to 4.
        Assert.Equal(8, Keys.UnlockDailyReward.Get());
        Assert.True(rig.Shown(Box));                        // the skipped-to cell is previewed
        rig.Tap(Ok);
        rig.Run(0.2);
        Assert.True(Claimed(7));
        Assert.Equal(4, Keys.NumberIndexNow.Get());
        // No day follows the seventh, so no cell may offer a skip any more.
        Assert.All(Enumerable.Range(1, 7), d => Assert.False(SkipShown(rig, d)));

        Visit(rig, 1);                                      // the wrap: a fresh cycle from day 1
        Assert.Equal(1, Keys.UnlockDailyReward.Get());
        Assert.All(Enumerable.Range(1, 7), d => Assert.False(Claimed(d)));
        Assert.True(rig.Shown(Screen));
        Assert.True(rig.Find(Cell(1)).GetComponent<Button>().Interactable);
        Assert.False(rig.Find(Cell(2)).GetComponent<Button>().Interactable);
        Claim(rig, 1);
        // The wrap clears the claim marks but not the balance: 300 from the first cycle and 50 for
        // the new day 1.
        Assert.Equal(350, Keys.Coin.Get());
    }

    /// <summary>
    /// The sums follow from 50 coins for day 1 and 100 for day 3. Day 3 doubled is 2 x 100 = 200.
    /// An item cannot be doubled, so day 4 adds 2 x 50 = 100 beside it. With all items owned, day 7
    /// shows 200 coins in the box, doubled to 400, and 2 x 50 on top makes 500.
    /// </summary>
    public static TheoryData<int, int[], int, int> Doubled => new()
    {
        // day, items owned before, coins added, items gained
        { 3, [], 200, 0 },                                      // twice day 3's coins
        { 4, [], 100, 1 },                                      // the item and twice day 1's coins
        { 7, Enumerable.Range(0, 18).ToArray(), 500, 0 },       // every item owned: 400 in its place, and twice day 1's
    };

    [Theory]
    [MemberData(nameof(Doubled))]
    public void A_doubled_claim_pays_twice_after_the_video(int day, int[] owned, int coinsAdded, int itemsGained)
    {
        // One day earlier than the tested day, as loading the hub moves the cycle on. The 10 coins
        // already held show that the reward is added and does not replace the balance.
        var prefs = Returning(day - 1, ("Coin", 10));
        foreach (int i in owned) prefs["UnlockBtn" + i] = 1;
        // The item count is stored apart from the unlock flags, so both have to be set to describe
        // the same player.
        if (owned.Length > 0) prefs["numberIndexNow"] = owned.Length;
        using var rig = GameRig.Hub(prefs: prefs);
        rig.Settled();
        int ownedBefore = OwnedItems();
        rig.Tap(Cell(day));
        rig.Run(0.2);
        if (owned.Length == 18) Assert.Equal("+ 200 ", rig.Find(Box + "/Frame/Coin/Amount").GetComponent<Label>().Text);
        rig.Tap(X2);
        rig.Run(1);
        // One second after the tap the video is still running, so the balance has to be the old
        // one.
        Assert.Equal(10, Keys.Coin.Get());                  // nothing before the video ends
        WatchVideo(rig);
        Assert.Equal(10 + coinsAdded, Keys.Coin.Get());
        Assert.Equal((10 + coinsAdded).ToString(), rig.Home.textcoin.Text);
        Assert.True(Claimed(day));
        Assert.False(rig.Shown(Box));
        // Compares with the count before the claim, as the 18 items of the last case are owned
        // from the start.
        Assert.Equal(ownedBefore + itemsGained, OwnedItems());
        if (day < 7) Assert.True(SkipShown(rig, day + 1));
        else Assert.All(Enumerable.Range(1, 7), d => Assert.False(SkipShown(rig, d)));
    }

    [Fact]
    public void A_claimed_day_is_never_paid_again_whichever_cell_was_tapped_last()
    {
        // Storing today's number keeps the load from counting as a new day, so the player stands
        // on day 1 with that day claimed.
        int today = new DateTime(2026, 6, 1).DayOfYear;
        using var rig = GameRig.Hub(prefs: Prefs(("LevelNow", 1), ("CheckTutSpin", 3), ("CheckAnimDaily", 1), ("Coin", 50),
            ("UnlockDailyReward", 1), ("NextDailyReward", today), ("UnlockButtonDaily1", 1)));
        rig.Settled();
        rig.Tap("ListBtt/Daily");
        rig.Run(0.2);
        Assert.True(SkipShown(rig, 2));                     // back the same day after claiming day 1
        rig.Tap(Cell(2) + "/Skip");
        WatchVideo(rig);
        Assert.Equal(2, Keys.UnlockDailyReward.Get());
        Assert.True(rig.Shown(Box));
        Assert.True(rig.Find(Cell(1)).GetComponent<Button>().Interactable);    // the skip re-enabled every cell

        // The box of day 2 is open while the tap picks day 1, so the box and the chosen day could
        // disagree. Both Ok and X2 are tried, and neither may pay day 1 again or mark day 2 as
        // claimed.
        rig.Tap(Cell(1));                                   // the claimed day, while day 2's box is open
        rig.Run(0.2);
        rig.Tap(Ok);
        rig.Run(0.2);
        rig.Tap(X2);
        WatchVideo(rig);
        Assert.Equal(50, Keys.Coin.Get());
        Assert.Equal(1, Keys.NumberIndexNow.Get(1));
        Assert.False(Claimed(2));

        Claim(rig, 2);                                      // day 2 itself still pays, once
        Assert.True(Claimed(2));
        Assert.Equal(1, Keys.NumberIndexNow.Get());
        Assert.Equal(1, OwnedItems());
    }

    [Fact]
    public void An_item_day_grants_the_previewed_item_and_its_third_item_earns_a_box()
    {
        // Items 0 and 3 of the first room are owned, which leaves 1, 2, 4 and 5 to draw from. The
        // count of 2 makes this the third item, and checkDkUnlockBox starts at 1 so that its
        // return to 0 can be seen.
        using var rig = GameRig.Hub(prefs: Returning(1, ("numberIndexNow", 2), ("UnlockBtn0", 1), ("UnlockBtn3", 1), ("checkDkUnlockBox", 1)));
        rig.Run(1.5);
        rig.Tap(Cell(2));
        rig.Run(0.2);
        Assert.Equal("New Item", Daily.textDaily.Text);
        Assert.Equal("DAY 2", Daily.textDay.Text);
        Assert.True(rig.Shown(Box + "/Frame/Item"));
        Assert.False(rig.Shown(Box + "/Frame/Coin"));
        // The item is drawn when the preview opens, so it is read before Ok; the claim must grant
        // this one and not draw again.
        int item = Daily.roomItems.result;
        Assert.Contains(item, new[] { 1, 2, 4, 5 });
        Assert.Same(Daily.listIconRoom[item], Daily.imageRoomReward.Sprite);

        rig.Tap(Ok);
        rig.Run(0.2);
        Assert.Equal(1, Keys.UnlockBtn(item).Get());
        Assert.Equal(3, Keys.NumberIndexNow.Get());
        Assert.Equal(1, Keys.CheckBoxRewardRoom.Get());
        Assert.Equal(0, Keys.CheckDkUnlockBox.Get());
        Assert.Equal(0, Keys.Coin.Get());
        Assert.DoesNotContain(item, Daily.roomItems.listIndexRoomLock);
        Assert.True(Daily.soundClaim.IsPlaying);
    }

    [Fact]
    public void Closing_the_settings_leaves_the_daily_icon_and_the_sliding_buttons_alone()
    {
        string[] moving = ["ListBtt/Room", "Spin", "ListBtt/Story", "ListBtt/Map", "ListBtt/Shop", "Setting", "Coin"];
        Dictionary<string, Vector3> rest;
        // An undisturbed hub supplies the resting places. They are copied out as plain vectors, so
        // they can still be compared once this rig is disposed.
        using (var calm = GameRig.Hub(prefs: Prefs(("LevelNow", 1))))
        {
            calm.Run(3);
            rest = moving.ToDictionary(p => p, p => calm.Find(p).Transform.LocalPosition);
        }

        using var rig = GameRig.Hub(prefs: Prefs(("LevelNow", 1)));
        rig.Run(0.9);                                       // the buttons are mid-slide
        rig.Tap("Setting");
        rig.Run(0.2);
        rig.Tap("PanelSetting/Window/Close");
        rig.Run(2.5);
        // Closing the settings must not freeze a button halfway or shift it; up to half a unit is
        // allowed for the end of the slide.
        foreach (var p in moving) Assert.True(Vector3.Distance(rest[p], rig.Find(p).Transform.LocalPosition) < 0.5f, p);
        Assert.Equal(Vector3.One, rig.Find("ListBtt/Daily/Icon").Transform.LocalScale);
    }
}
