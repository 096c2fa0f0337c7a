/*
 * Exercises the two tween groups, Tweens.Motion and Tweens.Effects, from starting a tween to its
 * completion, cancelling or loss of its object. Each test builds a TweenFixture, starts tweens on
 * fresh objects, steps whole frames of 1/60 s and reads the object or the captured value back.
 * Frame counts are chosen to stop at the middle, one frame before the end and on the end, so
 * changing a duration means changing the counts with it. The groups and Time.TimeScale are reached
 * through static members, not through the fixture.
 */
using System.Numerics;

namespace Engine.Tests;

public class TweenGroupTests
{
    /// <summary>
    /// Attribute data can only hold constants, so the rows pass a name; any name other than
    /// "Motion" gives Effects.
    /// </summary>
    static TweenGroup Group(string name) => name == "Motion" ? Tweens.Motion : Tweens.Effects;

    /// <summary>Starts one kind of tween from 0 toward 10 (or 10 degrees) and reads that value back.</summary>
    static (Tween Tween, Func<float> Read) Start(TweenFixture w, string kind, float seconds)
    {
        var go = w.Make();
        var parent = w.Make("Parent", new Vector3(100, 0, 0));
        switch (kind)
        {
            case "scale":
                // The scale is set to zero first so that this kind also runs from 0 to 10 and can
                // share the expected values of the others.
                go.Transform.LocalScale = Vector3.Zero;
                return (Tweens.Effects.Scale(go, 10f, seconds), () => go.Transform.LocalScale.Y);
            case "move":
                go.Transform.SetParent(parent.Transform, false);
                // The parent stands at x 100, so the world origin is x -100 in local terms;
                // setting the world position makes the tween start from the world's 0.
                go.Transform.Position = Vector3.Zero;
                return (Tweens.Effects.Move(go, new Vector3(0, 10, 0), seconds), () => go.Transform.Position.Y);
            case "local":
                go.Transform.SetParent(parent.Transform, false);
                return (Tweens.Effects.MoveLocal(go, new Vector3(0, 10, 0), seconds), () => go.Transform.LocalPosition.Y);
            case "anchored":
                var rect = go.AddComponent<RectTransform>();
                return (Tweens.Effects.MoveAnchored(rect, new Vector2(0, 10), seconds), () => rect.AnchoredPosition.Y);
            case "rotate":
                return (Tweens.Effects.RotateAround(go, Vector3.UnitZ, 10f, seconds), () => go.Transform.LocalEulerAngles.Z);
            default:
                // The callback writes this local and the returned reader looks at the same
                // captured variable, so it shows the last value the tween passed on.
                float value = 0f;
                return (Tweens.Effects.Value(0f, 10f, seconds, v => value = v), () => value);
        }
    }

    [Theory]
    [InlineData("scale", 1f), InlineData("move", 0.5f), InlineData("local", 0.3f), InlineData("anchored", 2f), InlineData("rotate", 1f), InlineData("value", 0.7f)]
    public void Each_kind_runs_its_duration_passes_the_middle_and_lands_on_its_end(string kind, float seconds)
    {
        using var w = new TweenFixture();
        var (tween, read) = Start(w, kind, seconds);
        // Rounding comes before the cast because a product such as 0.7f * 60f may fall just under
        // the whole number, and a bare cast would then lose a frame.
        int frames = (int)MathF.Round(seconds * 60f);
        bool done = false;
        // Attached after Start has returned; no frame has been stepped by then, so the completion
        // cannot be missed.
        tween.OnComplete(() => done = true);

        w.Frames(frames / 2);
        Assert.Equal(5f, read(), 2); // the linear default of the effects group
        // Brings the total to one frame short of the end, for odd counts too: 18 frames give 9 + 8
        // = 17, and 19 would give 9 + 9 = 18.
        w.Frames(frames / 2 - 1 + frames % 2);
        Assert.True(tween.IsActive);
        Assert.False(done);
        w.Frames(1);
        Assert.Equal(10f, read(), 4);
        Assert.True(done);
        Assert.False(tween.IsActive);
        // A finished tween also leaves its group, so the count drops to 0 in the frame that
        // completes it.
        Assert.Equal(0, Tweens.Effects.Count);
    }

    [Theory]
    [InlineData("Motion", 0.75f)] // arrives gently
    [InlineData("Effects", 0.5f)] // even, for endless turns
    public void Each_group_has_its_default_ease(string group, float middle)
    {
        using var w = new TweenFixture();
        var go = w.Make();
        // No ease is set here, so the middle value shows the group's own: 0.75 is what OutQuad
        // gives at half time, 0.5 what Linear gives.
        Group(group).MoveLocal(go, new Vector3(1, 0, 0), 1f);
        w.Frames(30);
        Assert.Equal(middle, go.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void An_authored_curve_eases_a_tween_and_may_carry_it_past_its_end()
    {
        using var w = new TweenFixture();
        var go = w.Make();
        // The middle key lies above 1, so at half time the tween stands at 10 * 1.2 = 12, beyond
        // its target, and the last key brings it back.
        var curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 1.2f), new Keyframe(1, 1));
        Tweens.Motion.MoveLocal(go, new Vector3(10, 0, 0), 1f).SetEase(curve);
        w.Frames(30);
        Assert.Equal(12f, go.Transform.LocalPosition.X, 3);
        w.Frames(30);
        Assert.Equal(10f, go.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_delay_waits_then_the_tween_starts_from_where_the_object_is_by_then()
    {
        using var w = new TweenFixture();
        var go = w.Make();
        var tween = Tweens.Effects.MoveLocal(go, new Vector3(10, 0, 0), 0.5f).SetDelay(0.5f);
        w.Frames(20);
        Assert.Equal(0f, go.Transform.LocalPosition.X);
        // Moved during the delay, after 20 of its 30 frames. The start value must be read when the
        // delay ends, not when the tween is made.
        go.Transform.LocalPosition = new Vector3(4, 0, 0);
        // Ten frames use up the delay and 15 are half of the 0.5 s move, so the object is midway
        // between 4 and 10, at 7.
        w.Frames(10 + 15);
        Assert.Equal(7f, go.Transform.LocalPosition.X, 3);
        w.Frames(14);
        Assert.True(tween.IsActive);
        w.Frames(1);
        Assert.False(tween.IsActive);
        Assert.Equal(10f, go.Transform.LocalPosition.X);
    }

    // loops, mode, seconds stepped -> value (tween 0 -> 1 over 1 s, linear), still running
    [Theory]
    [InlineData(3, LoopMode.Restart, 1.5f, 0.5f, true)]
    [InlineData(3, LoopMode.Restart, 2.25f, 0.25f, true)]
    [InlineData(3, LoopMode.Restart, 3f, 1f, false)]
    [InlineData(2, LoopMode.PingPong, 1.25f, 0.75f, true)]
    [InlineData(2, LoopMode.PingPong, 2f, 0f, false)]
    [InlineData(3, LoopMode.PingPong, 3f, 1f, false)]
    [InlineData(Tween.Endless, LoopMode.Restart, 100.5f, 0.5f, true)]
    [InlineData(Tween.Endless, LoopMode.PingPong, 101.25f, 0.75f, true)]
    [InlineData(0, LoopMode.Restart, 1f, 1f, false)]
    public void Loops(int cycles, LoopMode mode, float seconds, float value, bool running)
    {
        using var w = new TweenFixture();
        int completions = 0;
        // Begins outside the tween's range, so a callback that is not called at all cannot pass
        // for the row that ends on 0.
        float seen = -1f;
        var tween = Tweens.Effects.Value(0f, 1f, 1f, v => seen = v).SetLoops(cycles, mode).OnComplete(() => completions++);
        // In PingPong every second cycle runs backward: 1.25 s is a quarter into the second cycle,
        // which gives 1 - 0.25 = 0.75, and 101.25 s is likewise in a backward one. An even count
        // therefore ends on 0 and an odd one on 1. A count of 0 plays one cycle.
        w.Frames((int)MathF.Round(seconds * 60f));
        Assert.Equal(value, seen, 3);
        Assert.Equal(running, tween.IsActive);
        // Completion is reported once, after the last cycle and not after each; an endless tween
        // has not reported any.
        Assert.Equal(running ? 0 : 1, completions);
    }

    [Fact]
    public void An_endless_rotate_around_keeps_turning_one_whole_turn_per_cycle()
    {
        using var w = new TweenFixture();
        var wheel = w.Make("Wheel", new Vector3(3, 4, 0));
        Tweens.Effects.RotateAround(wheel, Vector3.UnitZ, -360f, 10f).SetLoops(Tween.Endless);
        // 150 frames are 2.5 s of the 10 s turn, so -90 degrees, which reads back as 270.
        w.Frames(150);
        Assert.Equal(270f, wheel.Transform.LocalEulerAngles.Z, 2);
        // Three whole turns later the angle must be the same; an error added per cycle would show
        // here.
        w.Frames(600 * 3);
        Assert.Equal(270f, wheel.Transform.LocalEulerAngles.Z, 2);
        // Half a turn more goes from 270 down to 90.
        w.Frames(300);
        Assert.Equal(90f, wheel.Transform.LocalEulerAngles.Z, 2);
        Assert.Equal(new Vector3(3, 4, 0), wheel.Transform.LocalPosition); // it turns about its own pivot
    }

    [Fact]
    public void Completion_callbacks_chain_further_tweens_which_start_on_the_next_frame()
    {
        using var w = new TweenFixture();
        var go = w.Make();
        var order = new List<string>();
        Tweens.Motion.Scale(go, 2f, 0.5f).OnComplete(() =>
        {
            order.Add("grown");
            Tweens.Motion.MoveLocal(go, new Vector3(6, 0, 0), 0.5f).SetEase(Ease.Linear).OnComplete(() =>
            {
                order.Add("moved");
                // Started inside the completion of the move, which itself was started inside that
                // of the first scale, so the group must accept new tweens while it is finishing
                // others.
                Tweens.Motion.Scale(go, 0f, 0f).OnComplete(() => order.Add("gone"));
            });
        });
        w.Frames(30);
        Assert.Equal(new[] { "grown" }, order);
        Assert.Equal(new Vector3(2), go.Transform.LocalScale);
        // The move began in the callback of frame 30 but first advances on frame 31, so 15 frames
        // later it is exactly halfway, at 3.
        w.Frames(15);
        Assert.Equal(3f, go.Transform.LocalPosition.X, 3);
        w.Frames(15);
        Assert.Equal(new[] { "grown", "moved" }, order);
        Assert.Equal(Vector3.Zero, go.Transform.LocalScale); // a 0-second tween lands inside its call
        // The scale to zero has already landed, yet its completion waits for the next step, so
        // "gone" is still missing from the order above.
        w.Frames(1);
        Assert.Equal(new[] { "grown", "moved", "gone" }, order);
    }

    [Theory]
    [InlineData("Motion", "Effects")]
    [InlineData("Effects", "Motion")]
    public void Cancelling_all_of_one_group_leaves_the_other_running(string cancelled, string kept)
    {
        using var w = new TweenFixture();
        var panel = w.Make("Panel");
        var coin = w.Make("Coin");
        bool cancelledDone = false, keptDone = false;
        var a = Group(cancelled).Scale(panel, 2f, 1f).OnComplete(() => cancelledDone = true);
        var b = Group(kept).MoveLocal(coin, new Vector3(5, 0, 0), 1f).OnComplete(() => keptDone = true);
        w.Frames(30);
        // Kept as the reference for a cancelled tween: it must neither jump to its end nor return
        // to its start.
        Vector3 halfway = panel.Transform.LocalScale;

        Group(cancelled).CancelAll();
        // Completes the 60 frames of both tweens, so the cancelled one would have finished by now
        // had it gone on.
        w.Frames(30);
        Assert.False(a.IsActive);
        Assert.False(cancelledDone);
        Assert.Equal(halfway, panel.Transform.LocalScale); // stopped where it was
        Assert.True(keptDone);
        Assert.Equal(5f, coin.Transform.LocalPosition.X);
        Assert.Equal(0, Group(cancelled).Count);
        Assert.False(b.IsActive);
    }

    [Fact]
    public void Cancelling_an_object_in_a_group_stops_only_its_tweens_there()
    {
        using var w = new TweenFixture();
        var a = w.Make("A");
        var b = w.Make("B");
        var aScale = Tweens.Effects.Scale(a, 2f, 1f);
        var aMove = Tweens.Effects.MoveLocal(a, Vector3.One, 1f);
        // The same object gets a tween in the other group, which the cancel below must not reach.
        var aTurn = Tweens.Motion.RotateAround(a, Vector3.UnitZ, 90f, 1f);
        var bScale = Tweens.Effects.Scale(b, 2f, 1f);

        Tweens.Effects.Cancel(a);
        // Cancelling takes effect within the call; no frame is stepped before these checks.
        Assert.False(aScale.IsActive || aMove.IsActive);
        Assert.True(aTurn.IsActive && bScale.IsActive);
        Assert.False(Tweens.Effects.IsTweening(a));
        Assert.True(Tweens.Motion.IsTweening(a));
    }

    /// <summary>
    /// Tweens compete when they drive the same property of the same object, whichever group they
    /// are in. World, local and anchored moves all count as position, while scale, position and
    /// rotation stand side by side.
    /// </summary>
    [Theory]
    [InlineData("scale then scale", true)]
    [InlineData("move then local move", true)]
    [InlineData("local move then anchored move", true)]
    [InlineData("scale in one group then scale in the other", true)]
    [InlineData("scale then move", false)]
    [InlineData("scale then turn", false)]
    [InlineData("scale of another object", false)]
    public void The_newer_tween_of_a_property_wins(string pair, bool olderDropped)
    {
        using var w = new TweenFixture();
        var go = w.Make();
        var other = w.Make("Other");
        // MoveAnchored takes a RectTransform, so the object has one in all rows, including those
        // that move it by its plain position.
        var rect = go.AddComponent<RectTransform>();
        bool olderDone = false;
        // Only the start of the text picks the older tween. "local move then anchored move"
        // contains "move" but does not start with it, so it falls through to MoveLocal.
        Tween older = pair.StartsWith("scale") ? Tweens.Motion.Scale(go, 3f, 1f)
            : pair.StartsWith("move") ? Tweens.Motion.Move(go, Vector3.One, 1f)
            : Tweens.Motion.MoveLocal(go, Vector3.One, 1f);
        older.OnComplete(() => olderDone = true);

        Tween newer = pair switch
        {
            "scale then scale" => Tweens.Motion.Scale(go, 2f, 0.5f),
            "move then local move" => Tweens.Motion.MoveLocal(go, Vector3.Zero, 0.5f),
            "local move then anchored move" => Tweens.Motion.MoveAnchored(rect, Vector2.One, 0.5f),
            "scale in one group then scale in the other" => Tweens.Effects.Scale(go, 2f, 0.5f),
            "scale then move" => Tweens.Motion.MoveLocal(go, Vector3.One, 0.5f),
            "scale then turn" => Tweens.Motion.RotateAround(go, Vector3.UnitZ, 10f, 0.5f),
            _ => Tweens.Motion.Scale(other, 2f, 0.5f),
        };
        // The older tween is dropped as soon as the newer one is made, before any frame runs.
        Assert.Equal(!olderDropped, older.IsActive);
        w.Frames(60);
        // A dropped tween does not report completion; one left alone finishes its full second and
        // does.
        Assert.Equal(!olderDropped, olderDone);
        Assert.False(newer.IsActive);
        if (pair == "scale then scale") Assert.Equal(new Vector3(2), go.Transform.LocalScale);
    }

    [Fact]
    public void A_zero_second_tween_lands_in_its_call_and_completes_at_the_next_step_even_at_time_scale_0()
    {
        using var w = new TweenFixture();
        var panel = w.Make();
        bool done = false;
        Time.TimeScale = 0f;
        // Leaves a tween in the group to be cancelled, so the next one is started straight after a
        // CancelAll on the same object and property.
        var running = Tweens.Effects.Scale(panel, 1f, 1f);
        Tweens.Effects.CancelAll();
        var tween = Tweens.Effects.Scale(panel, 0.8f, 0f).SetEase(Ease.OutElastic).OnComplete(() => done = true);
        // The end value is set exactly, with no trace of the elastic ease, although SetEase comes
        // after the call that landed it.
        Assert.Equal(new Vector3(0.8f), panel.Transform.LocalScale);
        // Staying active until the next step is what lets an OnComplete chained after the call
        // still be heard.
        Assert.True(tween.IsActive);
        w.Frames(1);
        Assert.True(done);
        Assert.False(tween.IsActive || running.IsActive);
    }

    [Fact]
    public void A_zero_second_tween_given_a_delay_waits_for_it()
    {
        using var w = new TweenFixture();
        var go = w.Make();
        Tweens.Effects.MoveLocal(go, new Vector3(5, 0, 0), 0f).SetDelay(0.5f);
        // With a delay set in the same chain the object has not moved, whereas without one it
        // would already stand at 5.
        Assert.Equal(Vector3.Zero, go.Transform.LocalPosition);
        // 29 of the 30 frames of delay pass without movement; the next one both ends the delay and
        // lands the tween.
        w.Frames(29);
        Assert.Equal(Vector3.Zero, go.Transform.LocalPosition);
        w.Frames(1);
        Assert.Equal(new Vector3(5, 0, 0), go.Transform.LocalPosition);
    }

    [Fact]
    public void At_time_scale_0_tweens_stand_still_unless_they_run_unscaled()
    {
        using var w = new TweenFixture();
        var scaled = w.Make("Scaled");
        var unscaled = w.Make("Unscaled");
        var delayed = w.Make("Delayed");
        Tweens.Effects.MoveLocal(scaled, new Vector3(1, 0, 0), 1f);
        Tweens.Effects.MoveLocal(unscaled, new Vector3(1, 0, 0), 1f).SetUnscaled();
        // The delay takes 6 frames, so after 30 this tween has run 24 of its own 30 and is caught
        // unfinished when time stops.
        Tweens.Motion.MoveLocal(delayed, new Vector3(1, 0, 0), 0.5f).SetDelay(0.1f);
        w.Frames(30);
        Time.TimeScale = 0f;
        w.Frames(30);
        Assert.Equal(0.5f, scaled.Transform.LocalPosition.X, 3);
        // The unscaled tween has had 60 frames by now and is done, while the scaled one keeps the
        // 0.5 it had when time stopped.
        Assert.Equal(1f, unscaled.Transform.LocalPosition.X);
        float frozen = delayed.Transform.LocalPosition.X;
        Time.TimeScale = 1f;
        w.Frames(30);
        Assert.Equal(1f, scaled.Transform.LocalPosition.X);
        Assert.True(delayed.Transform.LocalPosition.X > frozen);
    }

    [Fact]
    public void A_hidden_object_keeps_tweening_and_a_destroyed_one_ends_its_tweens_silently()
    {
        using var w = new TweenFixture();
        var hidden = w.Make("Hidden");
        var doomed = w.Make("Doomed");
        var child = w.Make("Child");
        // The child is not destroyed by name but goes with its parent, and its tween must end in
        // the same way.
        child.Transform.SetParent(doomed.Transform);
        bool doomedDone = false;
        var hiddenTween = Tweens.Effects.Scale(hidden, 2f, 0.5f);
        var doomedTweens = new[]
        {
            Tweens.Effects.Scale(doomed, 2f, 0.5f).OnComplete(() => doomedDone = true),
            Tweens.Motion.MoveLocal(child, Vector3.One, 0.5f).OnComplete(() => doomedDone = true),
        };
        hidden.SetActive(false);
        w.Frames(10);
        // Destroyed after 10 of 30 frames, so both tweens are cut off midway and must not report
        // completion.
        EngineObject.Destroy(doomed);
        w.Frames(30);
        Assert.False(hiddenTween.IsActive);
        Assert.Equal(new Vector3(2), hidden.Transform.LocalScale);
        Assert.All(doomedTweens, t => Assert.False(t.IsActive));
        Assert.False(doomedDone);
        // A tween that touched a destroyed object would have to log something; nothing above Info
        // level may appear.
        Assert.Empty(w.Problems);
        Assert.Equal(0, Tweens.Effects.Count + Tweens.Motion.Count);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_ends_only_its_own_tween()
    {
        using var w = new TweenFixture();
        var go = w.Make();
        var fine = Tweens.Effects.Scale(go, 2f, 0.5f);
        // Throws once the value has passed the middle, so the tween has already run well for some
        // frames.
        var broken = Tweens.Effects.Value(0, 1, 0.5f, v => { if (v > 0.5f) throw new InvalidOperationException("boom"); });
        Tweens.Motion.Value(0, 1, 0.1f, _ => { }).OnComplete(() => throw new InvalidOperationException("bang"));
        w.Frames(30);
        Assert.False(broken.IsActive);
        Assert.False(fine.IsActive);
        Assert.Equal(new Vector3(2), go.Transform.LocalScale);
        // One entry for each failure: if the broken tween went on after its first throw, it would
        // log again on the following frames.
        Assert.Equal(2, w.Problems.Count);
        Assert.Contains(w.Problems, p => p.Contains("value tween") && p.Contains("boom"));
        Assert.Contains(w.Problems, p => p.StartsWith("Completion of the value tween") && p.Contains("bang"));
    }

    [Fact]
    public void Value_tweens_end_with_the_scene_and_object_tweens_with_their_objects()
    {
        var scenes = new BuildList().Add("One", b => b.CreateObject("Root")).Add("Two", b => b.CreateObject("Root"));
        using var w = new TweenFixture(scenes);
        w.Host.Start("One");
        var kept = w.Make("Kept");
        EngineObject.DontDestroyOnLoad(kept);
        // A value tween has no object to belong to, so it is tied to the scene it was started in.
        var sceneValue = Tweens.Effects.Value(0, 1, 5f, _ => { });
        var keptTween = Tweens.Effects.Scale(kept, 2f, 5f);
        var rootTween = Tweens.Motion.Scale(GameObject.Find("Root"), 2f, 5f);
        Scenes.Load("Two");
        // The change of scene has happened by the end of this step; with 5 s durations no tween
        // can have ended by finishing.
        w.Frames(1);
        Assert.False(sceneValue.IsActive);
        Assert.False(rootTween.IsActive);
        Assert.True(keptTween.IsActive);
    }

    [Fact]
    public void Bad_arguments_are_refused_with_a_clear_message()
    {
        using var w = new TweenFixture();
        var go = w.Make("Plain");
        Assert.Throws<ArgumentNullException>(() => Tweens.Motion.MoveAnchored(null, Vector2.Zero, 1f));
        Assert.Throws<ArgumentNullException>(() => Tweens.Motion.Scale(null, 1f, 1f));
        Assert.Throws<ArgumentNullException>(() => Tweens.Motion.Value(0, 1, 1, null));
        EngineObject.Destroy(go);
        // After this step the object is really gone, and starting a tween on it raises its own
        // kind of exception, distinct from that for a null.
        w.Frames(1);
        Assert.Throws<ObjectDestroyedException>(() => Tweens.Effects.MoveLocal(go, Vector3.One, 1f));
    }

    [Theory]
    [InlineData(-1f), InlineData(float.NaN)]
    public void A_negative_or_missing_duration_counts_as_0_seconds(float seconds)
    {
        using var w = new TweenFixture();
        var go = w.Make();
        // The same bad number goes in as duration and as delay; both count as 0, so the tween
        // lands within the call and ends on the next step.
        var tween = Tweens.Effects.Scale(go, 3f, seconds).SetDelay(seconds);
        Assert.Equal(new Vector3(3), go.Transform.LocalScale);
        w.Frames(1);
        Assert.False(tween.IsActive);
    }
}
