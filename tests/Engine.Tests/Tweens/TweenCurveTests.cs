/*
 * Curve evaluation is checked through a table of curves, times and expected values, with separate
 * tests for overshoot and for who owns the keys. Between two keys the value follows a cubic shaped
 * by the first key's outgoing tangent and the second's incoming one; outside the keys the nearest
 * end value holds.
 */
namespace Engine.Tests;

public class TweenCurveTests
{
    static AnimationCurve Smooth => new(new Keyframe(0, 0), new Keyframe(1, 1));

    // A spin curve that runs past the end and settles back: (0, 0) -> (0.8, 1.1) -> (1, 1).
    static AnimationCurve Overshoot => new(new Keyframe(0, 0, 2, 2), new Keyframe(0.8f, 1.1f, 0, 0), new Keyframe(1, 1, 0, 0));

    /// <summary>
    /// Both keys at 0.5 are kept; at that exact time the later one wins.
    /// </summary>
    static AnimationCurve Jump => new(new Keyframe(0, 1), new Keyframe(0.5f, 1), new Keyframe(0.5f, 0), new Keyframe(1, 0));

    /// <summary>
    /// Flat tangents give 3t² - 2t³, so 0.25 yields 0.1875 - 0.03125 = 0.15625. In the tangent row,
    /// slopes of 1 and -1 each add 0.125 at the middle.
    /// </summary>
    public static TheoryData<string, AnimationCurve, float, float> Cases => new()
    {
        { "flat tangents give a smooth step", Smooth, 0.25f, 0.15625f },
        { "flat tangents, middle", Smooth, 0.5f, 0.5f },
        { "straight line", AnimationCurve.Linear(0, 2, 4, 10), 1f, 4f },
        { "straight line with its own times", AnimationCurve.Linear(1, 0, 3, 1), 2.5f, 0.75f },
        { "before the first key holds it", AnimationCurve.Linear(1, 5, 2, 6), -3f, 5f },
        { "after the last key holds it", AnimationCurve.Linear(1, 5, 2, 6), 9f, 6f },
        { "on a key", Overshoot, 0.8f, 1.1f },
        { "tangents shape the segment", new AnimationCurve(new Keyframe(0, 0, 0, 1), new Keyframe(1, 0, -1, 0)), 0.5f, 0.25f },
        { "an infinite tangent holds the value until the next key", new AnimationCurve(new Keyframe(0, 0, 0, float.PositiveInfinity), new Keyframe(1, 1)), 0.99f, 0f },
        { "two keys at one time jump, before it", Jump, 0.49f, 1f },
        { "two keys at one time jump, at it", Jump, 0.5f, 0f },
        { "keys authored out of order are sorted", new AnimationCurve(new Keyframe(1, 1), new Keyframe(0, 0)), 0.5f, 0.5f },
        { "no keys", new AnimationCurve(), 0.5f, 0f },
        { "one key", new AnimationCurve(new Keyframe(3, 7)), 0f, 7f },
    };

    [Theory, MemberData(nameof(Cases))]
    public void Curve_values(string _, AnimationCurve curve, float time, float expected)
        => Assert.Equal(expected, curve.Evaluate(time), 4);

    [Fact]
    public void A_curve_may_overshoot_1_between_its_keys()
    {
        float max = 0f;
        // Step 80 lands on the key at 0.8, where the flat tangent puts the peak.
        for (int i = 0; i <= 100; i++) max = MathF.Max(max, Overshoot.Evaluate(i / 100f));
        Assert.True(max >= 1.1f, $"peak {max}");
        Assert.Equal(1f, Overshoot.Evaluate(1f));
        Assert.Equal(1f, Overshoot.EndTime);
    }

    [Fact]
    public void Changing_the_authored_keys_array_later_does_not_change_the_curve()
    {
        var keys = new[] { new Keyframe(0, 0), new Keyframe(1, 1) };
        var curve = new AnimationCurve(keys);
        // A curve that kept the caller's array would now return 5.
        keys[1] = new Keyframe(1, 5);
        Assert.Equal(1f, curve.Evaluate(1f));
    }
}
