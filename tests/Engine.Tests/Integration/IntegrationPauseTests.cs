/*
 * Plays the default scene twice and compares the results. The control run goes 60 frames without a
 * stop, while the second run is held at time scale 0 for 20 extra frames after its first 20.
 * Scaled takes the snapshot used for both comparisons: unchanged across the pause, and level with
 * the control run at the end. While paused, the taps, next-frame waits, unscaled waits, unscaled
 * tween and sound must all go on.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Engine.Tests;

/// <summary>A time scale of 0, as a pause panel sets it, over a scene with every layer running.</summary>
public class IntegrationPauseTests
{
    /// <summary>What runs on the scaled clock: the falling crate, the turning sun, the swinging hero, the ticks and beats.</summary>
    static (Vector3 Crate, Vector2 CrateVelocity, float Sun, float Swing, int Ticks, int Beats) Scaled(IntegrationFixture f)
    {
        var logic = f.Find<StageLogic>("Logic");
        return (f.Find("Crate").Transform.Position, f.Find<Rigidbody2D>("Crate").Velocity, f.Find("Sun").Transform.EulerAngles.Z,
            f.Find<SkeletonAnimation>("Hero").AnimationState.GetCurrent(0).Time, logic.Ticks, logic.Beats);
    }

    /// <summary>
    /// Both runs play Before + After frames on the scaled clock. At 60 frames a second, Paused
    /// lasts a third of a second: longer than the 0.2 second wait below, shorter than the one
    /// second tween.
    /// </summary>
    const int Before = 20, Paused = 20, After = 40;

    [Fact]
    public void At_time_scale_0_the_scaled_layers_freeze_and_pick_up_where_they_stood()
    {
        (Vector3 Crate, Vector2 CrateVelocity, float Sun, float Swing, int Ticks, int Beats) unpaused;
        // The control fixture is disposed before the second one is made, because they share static
        // state: Dispose clears Keeper.Instance and detaches the log handler.
        using (var control = new IntegrationFixture())
        {
            control.Step(Before + After);
            unpaused = Scaled(control);
        }

        using var f = new IntegrationFixture();
        f.Step(Before);
        var atPause = Scaled(f);
        var hum = f.Find<AudioSource>("Logic");
        float humAtPause = hum.Time;
        var button = f.Find("Canvas/Spawn");
        Tweens.Effects.Scale(button, 2f, 1f).SetUnscaled();
        var keeper = f.Find<Keeper>("Keeper");

        Time.TimeScale = 0f;
        var frames = new List<int>();
        var logic = f.Find<StageLogic>("Logic");
        logic.StartRoutine(CountFrames(frames));
        bool waitedUnscaled = false;
        logic.StartRoutine(WaitUnscaled(0.2f, () => waitedUnscaled = true));
        Assert.Equal(new[] { Time.FrameCount }, frames);   // a fresh routine runs at once, up to its first wait
        // Each tap also runs one frame, so this loop is what moves the paused game on by 20
        // frames.
        for (int i = 0; i < Paused; i++) f.Host.Tap("Keeper/Hud/Count");

        Assert.Equal(atPause, Scaled(f));
        Assert.Equal(Paused, keeper.Taps);
        // One entry comes from the start of the routine and one from each of the 20 paused frames,
        // 21 in all.
        Assert.Equal(Paused + 1, frames.Count);             // ... and its next-frame and unscaled waits go on
        Assert.True(waitedUnscaled);
        // A third of the way through the tween, a linear climb from 1 to 2 would stand near 1.33.
        Assert.InRange(button.Transform.LocalScale.X, 1.2f, 1.5f);
        // The sound moves on by 20 / 60, about 0.333 seconds, and the remainder covers a clip that
        // loops back to its start in that time.
        Assert.Equal((humAtPause + Paused / 60f) % hum.Clip.Length, hum.Time, 3);
        Assert.True(hum.IsPlaying);

        Time.TimeScale = 1f;
        f.Step(After);
        var resumed = Scaled(f);
        Assert.Equal(unpaused.Crate, resumed.Crate, new Vector3Tolerance(1e-4f));
        Assert.Equal(unpaused.CrateVelocity.Y, resumed.CrateVelocity.Y, 3);
        Assert.Equal(unpaused.Sun, resumed.Sun, 2);
        Assert.Equal(unpaused.Swing, resumed.Swing, 4);
        Assert.Equal((unpaused.Ticks, unpaused.Beats), (resumed.Ticks, resumed.Beats));
        Assert.Empty(f.Errors);
    }

    static IEnumerator WaitUnscaled(float seconds, Action then)
    {
        yield return Wait.ForSecondsUnscaled(seconds);
        then();
    }

    static IEnumerator CountFrames(List<int> frames)
    {
        while (true)
        {
            frames.Add(Time.FrameCount);
            yield return null;
        }
    }
}
