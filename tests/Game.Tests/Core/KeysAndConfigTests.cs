/*
 * Checks the stored player values and the count of active days against a headless host with a
 * clock set by hand. Each test that reads the store opens its own host first, since the static
 * Keys and Config members take no host as argument. The dates are fixed, so the results do not
 * hang on the day the tests run.
 */
using Engine;

namespace Game.Tests.Core;

public class KeysAndConfigTests
{
    static HeadlessHost NewHost(ManualClock clock) => new(new WorldOptions { Clock = clock });

    [Fact]
    public void A_fresh_store_reads_every_key_as_its_absent_value()
    {
        using var host = NewHost(new ManualClock(new DateTime(2026, 3, 1, 9, 0, 0)));
        Assert.Equal(0, Keys.IndexSetMap.Get());
        Assert.Equal(0, Keys.LevelNow.Get());
        Assert.Equal(0, Keys.WaveNow.Get());
        Assert.Equal(0, Keys.Coin.Get());
        Assert.Equal(0, Keys.IsSound.Get());
        Assert.Equal(0, Keys.IsMusic.Get());
        Assert.Equal(1, Keys.IronSourceConsent.Get());
        Assert.Equal(0, Keys.ShowGdpr.Get());
        Assert.Equal(-1, Keys.DayCheckActive.Get());
        Assert.Equal("", Keys.LastTime.Get());
    }

    [Fact]
    public void Built_keys_join_their_numbers_without_a_separator()
    {
        Assert.Equal("UnlockBtn12", Keys.UnlockBtn(12).Name);
        // Both calls end in the digits 123, so the pairs (1, 23) and (12, 3) share one stored
        // value.
        Assert.Equal(Keys.UnlockRoominItems(1, 23).Name, Keys.UnlockRoominItems(12, 3).Name);
        Assert.Equal("DkUnlockStoryMode2", Keys.DkUnlockStoryMode(2).Name);
    }

    [Fact]
    public void The_new_day_check_counts_each_day_of_the_year_once()
    {
        var clock = new ManualClock(new DateTime(2026, 3, 1, 9, 0, 0));
        using var host = NewHost(clock);
            Assert.False(Config.CheckNewDay());                 // the very first count
            Assert.Equal(clock.Now.DayOfYear, Keys.DayCheckActive.Get());
            Assert.Equal(1, Keys.CountDayActive.Get());

            Assert.False(Config.CheckNewDay());                 // same day: nothing written
            Assert.Equal(1, Keys.CountDayActive.Get());

            clock.Advance(TimeSpan.FromDays(1));
            Assert.True(Config.CheckNewDay());
            Assert.Equal(2, Keys.CountDayActive.Get());

            // 2 March is day 61 in 2026 and in 2027. The check compares day numbers without the
            // year, so the stored 61 still matches and the count stays at 2.
            clock.Now = new DateTime(2027, 3, 2, 9, 0, 0);      // a year later, same day of the year
            Assert.False(Config.CheckNewDay());
            Assert.Equal(2, Keys.CountDayActive.Get());
    }
}
