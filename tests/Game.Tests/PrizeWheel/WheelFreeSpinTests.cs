/*
 * Checks when the prize wheel gives a free spin, what a watched video buys, and how the time of
 * the last prize is stored. The wheel opens with the clock at GameRig.WheelNoon, so stored times
 * are built backwards from that moment. A timer of zero or more means a spin is running; below
 * zero the wheel is at rest.
 */
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Tests.PrizeWheel;

public class WheelFreeSpinTests
{
    static string HoursAgo(double hours) => SpinningWheel.WriteTime(GameRig.WheelNoon.AddHours(-hours));

    /// <summary>
    /// The limit is inclusive: 23.99 hours is 36 seconds short and gives nothing, 24 hours gives
    /// the spin.
    /// </summary>
    public static TheoryData<string, bool> LastPrizes => new()
    {
        { HoursAgo(1), false },
        { HoursAgo(23.99), false },
        { HoursAgo(24), true },
        { HoursAgo(30), true },
        { "", true },                                         // never spun
        { "not a time", true },                               // unreadable: counts as never spun
        { "6/1/2026 11:00:00 AM", false },                    // a plain written time still reads
    };

    [Theory]
    [MemberData(nameof(LastPrizes))]
    public void One_spin_is_free_twenty_four_hours_after_the_last_prize(string lastTime, bool free)
    {
        // The day flag starts at 1 so that a reset to 0 can be seen.
        using var rig = GameRig.PrizeWheel(lastTime, ("CheckFreeSpinNewDay", 1));
        Assert.Equal(free ? "FREE SPIN (1/1)" : "FREE SPIN (0/1)", rig.Wheel.txtSpin.Text);
        Assert.Equal(!free, rig.Shown(GameRig.WheelAdSpinButton));
        // The flag is reset only when a readable time is old enough. Thirty hours gives 0; an
        // empty or unreadable text grants the spin yet leaves 1.
        Assert.Equal(free && lastTime.Length > 0 && SpinningWheel.TryReadTime(lastTime, out _) ? 0 : 1, Keys.CheckFreeSpinNewDay.Get());
        Assert.Equal(lastTime == "not a time", rig.LogLines.Any(l => l.Contains("'not a time'")));

        rig.Run(0.2);
        rig.Tap(GameRig.WheelSpinButton);
        // The same button serves both cases: it starts the free spin, or opens the popup checked
        // below.
        Assert.Equal(free, rig.Wheel.mTimer >= 0f);
        if (free) return;
        rig.Run(0.6);
        Assert.Equal(Vector3.One, rig.Wheel.waitPopup.Transform.LocalScale);   // no free spin: the wait popup tells so
        rig.Tap(GameRig.WheelPopupOk);
        rig.Run(0.6);
        Assert.Equal(Vector3.Zero, rig.Wheel.waitPopup.Transform.LocalScale);
        Assert.True(rig.Wheel.mTimer < 0f);
    }

    [Fact]
    public void A_watched_video_buys_one_spin_once_the_free_one_is_used_and_restarts_the_day()
    {
        using var rig = GameRig.PrizeWheel(HoursAgo(2));
        rig.AdvertsReady();
        // A video left early must not pay, so the wheel stays at rest and the advert button stays
        // on offer.
        rig.Presenter.CloseRewardedEarly = true;
        rig.Tap(GameRig.WheelAdSpinButton);
        rig.Run(0.5);
        Assert.True(rig.Wheel.mTimer < 0f);                       // closed early: nothing
        Assert.True(rig.Shown(GameRig.WheelAdSpinButton));

        rig.Presenter.CloseRewardedEarly = false;
        rig.AdvertsReady();
        rig.Tap(GameRig.WheelAdSpinButton);
        Assert.Equal("spinningWheelAds", rig.Presenter.LastPlacement);
        rig.RunUntil(() => rig.Wheel.mTimer >= 0f, 10, "the bought spin");
        Assert.Equal(0, Keys.SpinLimit.Get(-1));
        rig.UntilPrizeLanded();
        Assert.True(SpinningWheel.TryReadTime(Keys.LastTime.Get(), out var last));
        // The stored time has moved from two hours ago to the landing of this prize, which starts
        // a new wait.
        Assert.Equal(rig.Clock.Now, last, TimeSpan.FromSeconds(1));
        Assert.Equal("FREE SPIN (0/1)", rig.Wheel.txtSpin.Text);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void The_last_prize_time_reads_back_whatever_the_machines_language(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            // Day 31 cannot be taken for a month, and there is no fraction of a second, so the
            // times can be compared exactly.
            var time = new DateTime(2026, 12, 31, 23, 59, 58);
            string text = SpinningWheel.WriteTime(time);
            // Reading under another culture than the one that wrote shows that the text does not
            // depend on either. Arabic (Saudi Arabia) also brings a different default calendar.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Assert.True(SpinningWheel.TryReadTime(text, out var back));
            Assert.Equal(time, back);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }
}
