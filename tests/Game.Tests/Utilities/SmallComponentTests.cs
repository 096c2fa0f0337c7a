/*
 * Checks small helpers: a sprite progress bar, weighted random picks and a camera fit that keeps
 * the reference width. The weighted picks are tested in two layers, first IndexForDraw with draws
 * given by the test, then GetRandomIndexOfChances, which makes its own draws, by tallying many
 * results. The camera fit is likewise called with chosen aspects first and then left to run on a
 * played frame.
 */
using System.Numerics;
using BaseGame;
using Engine;
using Utilities.Common;

namespace Game.Tests.Utilities;

public class SmallComponentTests
{
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(1f, 1f)]
    public void Progress_bar_fill_is_clamped_and_keeps_the_fillings_height(float written, float stored)
    {
        using var rig = GameRig.Stage();
        var bg = GameObject.Create("Bar").AddComponent<SpriteRenderer>();
        // The frame between bar and filling has no SpriteRenderer, so the lookup has to go past it
        // to a deeper level.
        var empty = GameObject.Create("Frame");
        empty.Transform.SetParent(bg.Transform, false);
        var fillGo = GameObject.Create("Fill");
        fillGo.Transform.SetParent(empty.Transform, false);   // found below a child, not only on it
        var fill = fillGo.AddComponent<SpriteRenderer>();
        // Only x carries the fill amount. The odd starting height of 2 shows whether writing the
        // amount resets the other axes.
        fillGo.Transform.LocalScale = new Vector3(0.3f, 2f, 1f);
        var bar = new CustomProgressBar { sprProgressBar = bg };

        bar.fillAmount = written;
        Assert.Equal(stored, bar.fillAmount);
        Assert.Equal(new Vector3(stored, 2f, 1f), fillGo.Transform.LocalScale);
        bar.valueColor = Color.Red;
        Assert.Equal(Color.Red, fill.Color);
        // Only the bar's own object is switched off; the filling disappears because its ancestor
        // is inactive, which is why ActiveInHierarchy is read.
        bar.SetActive(false);
        Assert.False(fillGo.ActiveInHierarchy);

        var bare = new CustomProgressBar { sprProgressBar = GameObject.Create("Bare").AddComponent<SpriteRenderer>() };
        bare.fillAmount = 0.5f;                  // no filling: nothing to act on, nothing thrown
        Assert.Equal(0f, bare.fillAmount);
    }

    /// <summary>
    /// The pick is the first index whose running sum is strictly above the draw. Weights 1 and 3
    /// give sums 1 and 4, so 0.99 picks 0, 1 and 3.99 pick 1, and 4 is above neither and falls back
    /// to 0. With weights 0 and 2, a draw of 0 is not below the first sum of 0, so an entry without
    /// weight is passed over.
    /// </summary>
    [Theory]
    // weights, draw -> index
    [InlineData(new[] { 1f, 3f }, 0f, 0)]
    [InlineData(new[] { 1f, 3f }, 0.99f, 0)]
    [InlineData(new[] { 1f, 3f }, 1f, 1)]
    [InlineData(new[] { 1f, 3f }, 3.99f, 1)]
    [InlineData(new[] { 1f, 3f }, 4f, 0)]        // the top of the float range falls through to 0
    [InlineData(new[] { 0f, 0f }, 0f, 0)]
    [InlineData(new[] { 0f, 2f }, 0f, 1)]
    public void Float_weights_pick_by_running_sum(float[] weights, float draw, int index)
        => Assert.Equal(index, Randomize.IndexForDraw(weights, draw));

    /// <summary>
    /// Draws 0 and 1 lie within the first weight of 2. Draws 2 and 3 go past the negative entry and
    /// land on index 2. When no entry has weight, the answer is 0, a valid index for a list that
    /// isn't empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, -1, 3 }, 0, 0)]
    [InlineData(new[] { 2, -1, 3 }, 1, 0)]
    [InlineData(new[] { 2, -1, 3 }, 2, 2)]
    [InlineData(new[] { 2, -1, 3 }, 3, 2)]
    [InlineData(new[] { 0, 0 }, 0, 0)]
    public void Int_weights_skip_zero_and_negative_entries(int[] weights, int draw, int index)
        => Assert.Equal(index, Randomize.IndexForDraw(weights, draw));

    [Fact]
    public void Drawn_indexes_stay_in_range_and_follow_the_weights()
    {
        using var rig = GameRig.Stage(seed: 5);
        var counts = new int[3];
        // The negative entry still lowers the total: 2 - 1 + 3 = 4, so the draws are 0 to 3. Two
        // of these pick index 0 and two pick index 2, about 2000 each out of 4000.
        for (int i = 0; i < 4000; i++) counts[Randomize.GetRandomIndexOfChances(new[] { 2, -1, 3 })]++;
        Assert.Equal(0, counts[1]);
        Assert.InRange(counts[2] / 4000f, 0.45f, 0.55f);    // half the draws of [0, 4), not three fifths
        Assert.Equal(0, Randomize.GetRandomIndexOfChances(new List<int> { 0, 0 }));
        Assert.Equal(0, Randomize.GetRandomIndexOfChances(new List<float> { 0f, 0f }));
        // The last weight is zero, so index 2 must never come up, not even for a draw at the very
        // top, which falls back to 0.
        for (int i = 0; i < 200; i++) Assert.InRange(Randomize.GetRandomIndexOfChances(new[] { 1f, 3f, 0f }), 0, 1);
    }

    /// <summary>
    /// The orthographic size times the aspect stays constant: 540 * 0.5625 = 303.75, so 0.45 gives
    /// 675 and 0.75 gives 405. An aspect that is zero, negative or not finite changes nothing. In
    /// perspective only the aspect narrower than 0.5625 sets the angle to 60.
    /// </summary>
    [Theory]
    // orthographic, aspect -> size (or fov)
    [InlineData(true, 0.45f, 675f)]
    [InlineData(true, 0.5625f, 540f)]
    [InlineData(true, 0.75f, 405f)]
    [InlineData(true, 0f, 5f)]                   // as authored
    [InlineData(true, float.NaN, 5f)]
    [InlineData(true, float.PositiveInfinity, 5f)]
    [InlineData(false, 0.45f, 60f)]
    [InlineData(false, 0.5625f, 33f)]            // the authored angle stays
    [InlineData(false, 0.75f, 33f)]
    [InlineData(false, -1f, 33f)]
    public void Camera_fits_the_reference_width(bool orthographic, float aspect, float expected)
    {
        using var rig = GameRig.Stage();
        var go = GameObject.Create("Cam");
        var cam = go.AddComponent<Camera>();
        cam.OrthographicSize = 5f;
        var fit = go.AddComponent<CameraResize>();
        fit.Orthographic = orthographic;
        fit.fieldOfView = 33f;
        // Called directly, with no frame played, so the aspect comes from the test row and not
        // from the screen.
        fit.CheckCamera(aspect);
        Assert.Same(cam, fit.Cam);
        Assert.Equal(expected, orthographic ? cam.OrthographicSize : fit.fieldOfView, 3);
    }

    [Fact]
    public void Camera_resize_fits_on_its_first_frame()
    {
        using var rig = GameRig.Stage();
        var cam = GameObject.Create("Cam").AddComponent<Camera>();
        // On a screen of the reference shape the fitted size equals minSize itself, so 9.6 should
        // arrive unscaled after a single frame.
        cam.GameObject.AddComponent<CameraResize>().minSize = 9.6f;
        rig.Step();
        Assert.Equal(9.6f, cam.OrthographicSize, 3);   // the reference screen is 9:16
    }
}
