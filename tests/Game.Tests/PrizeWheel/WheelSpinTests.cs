/*
 * Follows a spin from the tap to the payout, then checks the motion by itself: the stopping angle,
 * the lean of the pointer and the shake of the wheel. The motion tests write the wheel's public
 * fields directly and step the engine, which skips the tap and the random draw where they would be
 * in the way. Slots are 45 degrees apart and the wheel turns towards negative angles.
 */
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Tests.PrizeWheel;

public class WheelSpinTests
{
    [Fact]
    public void A_first_visit_spins_for_free_and_pays_the_slot_under_the_pointer()
    {
        using var rig = GameRig.PrizeWheel();
        int coins = Keys.Coin.Get();
        // Even slots hold one room item, odd slots hold coins.
        Assert.Equal(new[] { "+1", "+50", "+1", "+100", "+1", "+30", "+1", "+200" }, rig.Wheel.mListTxtValue.Select(l => l.Text));
        Assert.Equal("FREE SPIN (1/1)", rig.Wheel.txtSpin.Text);
        Assert.False(rig.Shown(GameRig.WheelAdSpinButton));   // a video would buy nothing while the free spin waits
        Assert.True(rig.Shown("Canvas/Light"));                // the wheel tutorial points at the spin

        rig.Tap(GameRig.WheelSpinButton);
        Assert.True(rig.Wheel.mTimer >= 0f);
        Assert.False(rig.Shown(GameRig.WheelSpinButton) || rig.Shown(GameRig.WheelClose) || rig.Shown("Canvas/Light"));
        // The rig stores no spin limit on a first visit, so 0 instead of the fallback -1 shows
        // that the spin wrote it. The tutorial key moves from 1 to 3.
        Assert.Equal((0, 1, 3), (Keys.SpinLimit.Get(-1), Keys.CheckFreeSpinNewDay.Get(), Keys.CheckTutSpin.Get()));
        Assert.Equal("", Keys.LastTime.Get());                // written when the prize lands, not before

        rig.Run(rig.Wheel.TOTAL_TIME / 2);
        Assert.True(MathF.Abs(rig.Wheel.mWheel.EulerAngles.Z) > 0f && rig.Wheel.mTimer > 0f);
        rig.UntilPrizeLanded();

        int slot = rig.Wheel.rewardChoice;
        // Slot 3, for example, stops at -135 degrees, which reads as 225.
        Assert.Equal(Mathx.Repeat360(-45f * slot), rig.Wheel.mWheel.EulerAngles.Z, 2);
        Assert.Equal(0f, rig.Wheel.mPointer.LocalEulerAngles.Z);
        int paid = slot % 2 == 1 ? rig.Wheel.listValue[slot] : 0;
        // Counts owned items among the 18; none was stored, so an even slot must leave exactly
        // one.
        int owned = Enumerable.Range(0, 18).Count(i => Keys.UnlockBtn(i).Get() == 1);
        Assert.Equal((coins + paid, slot % 2 == 0 ? 1 : 0), (Keys.Coin.Get(), owned));
        Assert.Equal(Keys.Coin.Get().ToString(CultureInfo.InvariantCulture), rig.Wheel.txtCoin.Text);
        Assert.True(SpinningWheel.TryReadTime(Keys.LastTime.Get(), out var last));
        Assert.Equal(rig.Clock.Now, last, TimeSpan.FromSeconds(1));
        Assert.Equal("FREE SPIN (0/1)", rig.Wheel.txtSpin.Text);
        Assert.True(rig.Shown(GameRig.WheelAdSpinButton) && rig.Shown(GameRig.WheelSpinButton) && rig.Shown(GameRig.WheelClose));
        Assert.Empty(rig.Errors);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(70f)]
    [InlineData(300f)]
    public void Three_turns_to_slot_five_stop_at_135_degrees_wherever_the_wheel_stood(float start)
    {
        using var rig = GameRig.PrizeWheel();
        // Set before the draw, because the spin takes the wheel's current angle as its start.
        rig.Wheel.mWheel.LocalEulerAngles = new Vector3(0f, 0f, start);
        rig.Wheel.TOTAL_ROLL = 3f;
        rig.RedrawSlotUntil(slot => slot == 5);
        Assert.Equal(start, rig.Wheel.lastRotate, 3);
        // Three turns and five slots make -1080 - 225 = -1305. The turn is relative to the start,
        // so from 70 degrees rotateTo has to be -1375.
        Assert.Equal(-1305f, rig.Wheel.lastRotate + rig.Wheel.rotateTo, 3);

        rig.RunUntil(() => rig.Wheel.mTimer < 0f, rig.Wheel.TOTAL_TIME + 1, "the stop");
        // -1305 plus four full turns is 135.
        Assert.Equal(135f, rig.Wheel.mWheel.EulerAngles.Z, 2);
        Assert.Equal("+30", rig.Wheel.mListTxtValue[5].Text);
        Assert.Equal(rig.Wheel.initialPosition, rig.Wheel.mWheelContent.LocalPosition);
    }

    [Theory]
    [InlineData(40f, -15f)]
    [InlineData(20f, -20f)]
    [InlineData(44.9f, -7.65f)]
    [InlineData(405f, 0f)]
    [InlineData(0f, 0f)]
    public void The_pointer_leans_on_the_pegs_as_the_wheel_turns(float wheel, float pointer)
    {
        using var rig = GameRig.PrizeWheel();
        // A still wheel at the given angle for one frame of a spin: the pointer follows what the engine reports.
        rig.Wheel.lastRotate = wheel;
        rig.Wheel.rotateTo = 0f;
        rig.Wheel.mTimer = 0f;
        rig.Step();
        // Leans are listed as negative angles but read back between 0 and 360, so -15 is expected
        // as 345. At 0 and 405, both multiples of 45, the pointer hangs straight.
        Assert.Equal(Mathx.Repeat360(pointer), rig.Wheel.mPointer.LocalEulerAngles.Z, 1);
    }

    [Theory]
    [InlineData(0.5f, 3f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    public void The_wheel_shakes_most_at_mid_spin_and_not_at_its_ends(float fraction, float amplitude)
    {
        using var rig = GameRig.PrizeWheel();
        // A straight curve makes the wheel's progress equal to the fraction of time spent.
        rig.Wheel.mAnimWheelCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        rig.Wheel.lastRotate = 0f;
        rig.Wheel.rotateTo = -360f;
        // The next frame lands exactly on the fraction of the spin time (just short of the stop for 1).
        rig.Wheel.mTimer = Math.Min(fraction * rig.Wheel.TOTAL_TIME, rig.Wheel.TOTAL_TIME - 0.001f) - 1f / 60f;
        // For fraction 0 the step back would give a negative timer, which means no spin. From 0
        // the frame lands 1/60 s in, where the shake still rounds to 0.
        if (rig.Wheel.mTimer < 0f) rig.Wheel.mTimer = 0f;
        rig.Step();
        // The shake is measured as the distance of the content from its resting position, to one
        // decimal.
        Assert.Equal(amplitude, Vector3.Distance(rig.Wheel.mWheelContent.LocalPosition, rig.Wheel.initialPosition), 1);
    }
}
