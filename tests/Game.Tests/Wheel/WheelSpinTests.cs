/*
 * Plays the wheel's spin from the button tap to the payout, then tests its motion in isolation.
 * The first test goes through the scene as a player would; the others write the wheel's own
 * fields, such as lastRotate, rotateTo and mTimer, to put it at a known point and play on from
 * there. The timer doubles as state: zero or more means a spin is running, and a negative value
 * means the wheel is still.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using static Game.Tests.PrizeWheel.WheelRig;

namespace Game.Tests.PrizeWheel;

public class WheelSpinTests
{
    [Fact]
    public void AFirstVisitSpinsForFreeAndPaysTheSlotUnderThePointer()
    {
        using var rig = Open();
        int coins = Keys.Coin.Get();
        Assert.Equal(new[] { "+1", "+50", "+1", "+100", "+1", "+30", "+1", "+200" }, Wheel.mListTxtValue.Select(l => l.Text));
        Assert.Equal("FREE SPIN (1/1)", Wheel.txtSpin.Text);
        Assert.False(rig.Shown(AdSpinButton));              // a video would buy nothing while the free spin waits
        Assert.True(rig.Shown("Canvas/Light"));              // the wheel tutorial points at the spin

        rig.Tap(SpinButton);
        Assert.True(Wheel.mTimer >= 0f);
        Assert.False(rig.Shown(SpinButton) || rig.Shown(Close) || rig.Shown("Canvas/Light"));
        // The free spin is used up as the spin starts, so these keys are already stored while the
        // wheel turns.
        Assert.Equal((0, 1, 3), (Keys.SpinLimit.Get(-1), Keys.CheckFreeSpinNewDay.Get(), Keys.CheckTutSpin.Get()));
        Assert.Equal("", Keys.LastTime.Get());                // written when the prize lands, not before

        rig.Run(Wheel.TOTAL_TIME / 2);
        Assert.True(MathF.Abs(Wheel.mWheel.EulerAngles.Z) > 0f && Wheel.mTimer > 0f);
        rig.UntilPrizeLanded();

        int slot = Wheel.rewardChoice;
        // Eight slots take 45° each, and the wheel turns the negative way: slot 5 stops at -225°,
        // reported as 135°.
        Assert.Equal(Reported(-45f * slot), Wheel.mWheel.EulerAngles.Z, 2);
        Assert.Equal(0f, Wheel.mPointer.LocalEulerAngles.Z);
        // Odd slots pay coins and even slots grant one room item, so exactly one of the two
        // amounts below is not zero.
        int paid = slot % 2 == 1 ? Wheel.listValue[slot] : 0;
        int owned = Enumerable.Range(0, 18).Count(i => Keys.UnlockBtn(i).Get() == 1);
        Assert.Equal((coins + paid, slot % 2 == 0 ? 1 : 0), (Keys.Coin.Get(), owned));
        Assert.Equal(Keys.Coin.Get().ToString(CultureInfo.InvariantCulture), Wheel.txtCoin.Text);
        Assert.True(SpinningWheel.TryReadTime(Keys.LastTime.Get(), out var last));
        Assert.Equal(rig.Clock.Now, last, TimeSpan.FromSeconds(1));
        Assert.Equal("FREE SPIN (0/1)", Wheel.txtSpin.Text);
        Assert.True(rig.Shown(AdSpinButton) && rig.Shown(SpinButton) && rig.Shown(Close));
        Assert.Empty(rig.Errors);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(70f)]
    [InlineData(300f)]
    public void ThreeTurnsToSlotFiveStopAt135DegreesWhereverTheWheelStood(float start)
    {
        using var rig = Open();
        Wheel.mWheel.LocalEulerAngles = new Vector3(0f, 0f, start);
        // Set before the redraw, because Spin works out rotateTo from the number of turns.
        Wheel.TOTAL_ROLL = 3f;
        RedrawUntil(slot => slot == 5);
        Assert.Equal(start, Wheel.lastRotate, 3);
        // Three turns and five slots make -(3 * 360 + 5 * 45) = -1305. The end angle is fixed, so
        // the distance absorbs the start: from 70° rotateTo is -1375. Adding four full turns to
        // -1305 gives the 135° checked below.
        Assert.Equal(-1305f, Wheel.lastRotate + Wheel.rotateTo, 3);

        rig.RunUntil(() => Wheel.mTimer < 0f, Wheel.TOTAL_TIME + 1, "the stop");
        Assert.Equal(135f, Wheel.mWheel.EulerAngles.Z, 2);
        Assert.Equal("+30", Wheel.mListTxtValue[5].Text);
        // The shake has to leave the content exactly where it began, or the offset would carry
        // over into the next spin.
        Assert.Equal(Wheel.initialPosition, Wheel.mWheelContent.LocalPosition);
    }

    /// <summary>
    /// At 405°, a full turn plus one slot of 45°, the pointer hangs straight just as it does at 0°.
    /// </summary>
    [Theory]
    [InlineData(40f, -15f)]
    [InlineData(20f, -20f)]
    [InlineData(44.9f, -7.65f)]
    [InlineData(405f, 0f)]
    [InlineData(0f, 0f)]
    public void ThePointerLeansOnThePegsAsTheWheelTurns(float wheel, float pointer)
    {
        using var rig = Open();
        // A still wheel at the given angle for one frame of a spin: the pointer follows what the engine reports.
        Wheel.lastRotate = wheel;
        // With no distance to travel the wheel keeps its angle, and a timer of 0 makes the next
        // frame count as part of a spin.
        Wheel.rotateTo = 0f;
        Wheel.mTimer = 0f;
        rig.Step();
        Assert.Equal(Reported(pointer), Wheel.mPointer.LocalEulerAngles.Z, 1);
    }

    [Theory]
    [InlineData(0.5f, 3f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    public void TheWheelShakesMostAtMidSpinAndNotAtItsEnds(float fraction, float amplitude)
    {
        using var rig = Open();
        // A linear curve makes the turn's progress equal to the share of time passed, so half the
        // time is truly mid-spin.
        Wheel.mAnimWheelCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        Wheel.lastRotate = 0f;
        Wheel.rotateTo = -360f;
        // The next frame lands exactly on the fraction of the spin time (just short of the stop for 1).
        Wheel.mTimer = Math.Min(fraction * Wheel.TOTAL_TIME, Wheel.TOTAL_TIME - 0.001f) - 1f / 60f;
        // For fraction 0 the step back gives -1/60, which would read as a still wheel, so the
        // frame starts from 0 instead. It then ends 1/60 of a second into the spin, where the
        // shake is still 0 to one decimal place.
        if (Wheel.mTimer < 0f) Wheel.mTimer = 0f;
        rig.Step();
        Assert.Equal(amplitude, Distance(Wheel.mWheelContent.LocalPosition, Wheel.initialPosition), 1);
    }
}
