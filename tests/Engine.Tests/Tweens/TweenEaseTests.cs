/*
 * Checks the easing functions twice over: through a running tween and by calling Easing.Evaluate
 * directly. The Middles table names each ease with its value at half time and feeds three of the
 * tests, two of which use only the ease and ignore the value. The tween test steps a TweenFixture
 * at 60 frames to the second, so 30 frames are the middle of its one-second tween and 60 its end.
 * The remaining tests sample the functions finely for jumps and for values outside 0 to 1.
 */
using System.Numerics;

namespace Engine.Tests;

public class TweenEaseTests
{
    // ease, value at the middle of the time
    public static TheoryData<Ease, float> Middles => new()
    {
        { Ease.Linear, 0.5f },
        { Ease.InQuad, 0.25f }, { Ease.OutQuad, 0.75f }, { Ease.InOutQuad, 0.5f },
        { Ease.InCubic, 0.125f }, { Ease.OutCubic, 0.875f }, { Ease.InOutCubic, 0.5f },
        { Ease.InSine, 0.29289f }, { Ease.OutSine, 0.70711f }, { Ease.InOutSine, 0.5f },
        { Ease.InCircular, 0.13397f }, { Ease.OutCircular, 0.86603f }, { Ease.InOutCircular, 0.5f },
        { Ease.InBack, -0.08770f }, { Ease.OutBack, 1.08770f }, { Ease.InOutBack, 0.5f },
        { Ease.InElastic, -0.015625f }, { Ease.OutElastic, 1.015625f }, { Ease.InOutElastic, 0.5f },
        { Ease.InBounce, 0.234375f }, { Ease.OutBounce, 0.765625f }, { Ease.InOutBounce, 0.5f },
    };

    [Theory, MemberData(nameof(Middles))]
    public void Every_ease_carries_a_one_second_tween_through_its_middle_to_exactly_its_end(Ease ease, float middle)
    {
        using var w = new TweenFixture();
        var go = w.Make();
        var tween = Tweens.Motion.MoveLocal(go, new Vector3(0.3f, 0, 0), 1f).SetEase(ease);
        w.Frames(1);
        // The first frame already counts as 1/60 s of progress; a tween that spent it on starting
        // up would still stand at 0 here.
        Assert.Equal(0.3f * Easing.Evaluate(ease, 1 / 60f), go.Transform.LocalPosition.X, 5);
        w.Frames(29);
        Assert.Equal(0.3f * middle, go.Transform.LocalPosition.X, 3); // in-out circular stands upright here
        // 1 + 29 + 29 frames make 59, one short of the full second, so the tween must still be
        // running.
        w.Frames(29);
        Assert.True(tween.IsActive);
        w.Frames(1);
        Assert.False(tween.IsActive);
        Assert.Equal(0.3f, go.Transform.LocalPosition.X); // exactly, however far the ease swung
    }

    [Theory, MemberData(nameof(Middles))]
    public void Every_ease_holds_its_ends_outside_the_time_range(Ease ease, float _)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        // NaN counts as the start, so it cannot spread into a position.
        Assert.Equal(0f, Easing.Evaluate(ease, float.NaN));
    }

    [Theory, MemberData(nameof(Middles))]
    public void Every_ease_is_continuous(Ease ease, float _)
    {
        // The step count and the 0.05 limit belong together: the first step of a circular ease is
        // about sqrt(2 / 2000) = 0.032, while 500 steps would give 0.063 and fail.
        const int steps = 2000;
        float previous = 0f;
        for (int i = 1; i <= steps; i++)
        {
            float v = Easing.Evaluate(ease, i / (float)steps);
            // Circular eases stand upright at an end (a jump of about 0.03 per step there), yet never break.
            Assert.True(MathF.Abs(v - previous) < 0.05f, $"{ease} jumps from {previous} to {v} at {i / (float)steps}");
            previous = v;
        }
    }

    [Theory]
    [InlineData(Ease.InBack, true, false)]
    [InlineData(Ease.OutBack, false, true)]
    [InlineData(Ease.InOutBack, true, true)]
    [InlineData(Ease.InElastic, true, false)]
    [InlineData(Ease.OutElastic, false, true)]
    [InlineData(Ease.InOutElastic, true, true)]
    [InlineData(Ease.OutBounce, false, false)]
    [InlineData(Ease.InOutCircular, false, false)]
    [InlineData(Ease.OutQuad, false, false)]
    public void Back_and_elastic_eases_leave_the_range_and_the_others_stay_in_it(Ease ease, bool under, bool over)
    {
        // Starting from the ends of the range means that only a value outside 0 to 1 can move
        // either bound.
        float min = 0f, max = 1f;
        for (int i = 0; i <= 1000; i++)
        {
            float v = Easing.Evaluate(ease, i / 1000f);
            min = MathF.Min(min, v);
            max = MathF.Max(max, v);
        }
        // The margin of 0.01 lets rounding pass but still catches the smallest swing wanted, such
        // as the -0.0156 of InElastic at half time.
        Assert.Equal(under, min < -0.01f);
        Assert.Equal(over, max > 1.01f);
    }
}
