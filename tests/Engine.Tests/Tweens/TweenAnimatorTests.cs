/*
 * Animator behaviour is checked on a small button with a glowing child, run frame by frame in a
 * TweenFixture at 60 frames a second. Make builds the button with two clips, the looping Pulse and
 * the one-shot Fade; a test then steps frames, switches clips or toggles the animator, and reads
 * the transform, colour and active flag. Two rules recur: a clip's first pose applies as soon as
 * it starts, and whatever a clip drove returns to its resting value when the clip lets go. The
 * last test builds its button from scene data instead.
 */
using System.Numerics;

namespace Engine.Tests;

public class TweenAnimatorTests
{
    /// <summary>Scale x and y 1 -> 1.2 -> 1 over 1 s, looping.</summary>
    static AnimationClip Pulse()
    {
        // Keys without tangents are flat, so the value eases in and out of each one. The curve
        // serves both x and y; having no third curve leaves z alone.
        var curve = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.5f, 1.2f), new Keyframe(1, 1));
        return new AnimationClip
        {
            Name = "pulse", Loop = true,
            Tracks = { new ClipTrack { Property = ClipProperty.LocalScale, Curves = new[] { curve, curve } } },
        };
    }

    /// <summary>Once: the child "Glow" fades out over 1 s and switches off at 0.5 s; the object moves up 2.</summary>
    static AnimationClip Fade() => new()
    {
        Name = "fade",
        Tracks =
        {
            new ClipTrack { Path = "Glow", Property = ClipProperty.Color, Curves = new[] { null, null, null, AnimationCurve.Linear(0, 1, 1, 0) } },
            new ClipTrack { Path = "Glow", Property = ClipProperty.Active, Curves = new[] { new AnimationCurve(new Keyframe(0, 1, 0, float.PositiveInfinity), new Keyframe(0.5f, 0)) } },
            new ClipTrack { Property = ClipProperty.LocalPosition, Curves = new[] { null, AnimationCurve.Linear(0, 0, 1, 2) } },
        },
    };

    /// <summary>A button with a tinted glow below it, authored as a template and then placed, as content is.</summary>
    static (TweenFixture World, GameObject Button, Animator Animator, GameObject Glow) Make(string defaultClip = "")
    {
        // The fixture goes back to the caller, who has to dispose it; the tests do so with a using
        // declaration on the deconstructed variable.
        var w = new TweenFixture();
        var template = new GameObject("Button");
        var glow = new GameObject("Glow");
        glow.AddComponent<SpriteRenderer>();
        glow.Transform.SetParent(template.Transform, false);
        // A resting scale of 2 lies outside the 1 to 1.2 that the pulse produces, so a restored
        // pose cannot be mistaken for an animated one.
        template.Transform.LocalScale = new Vector3(2, 2, 1);
        var authored = template.AddComponent<Animator>();
        // Order matters: with an empty DefaultClip the first clip, the pulse, is the one that
        // plays.
        authored.Clips = new List<AnimationClip> { Pulse(), Fade() };
        authored.DefaultClip = defaultClip;
        // The placed button is a clone, so the animator and the glow are looked up on it and not
        // taken from the template.
        var button = EngineObject.Instantiate(template);
        return (w, button, button.GetComponent<Animator>(), button.Transform.Find("Glow").GameObject);
    }

    /// <summary>
    /// 15 frames are 0.25 s, the middle of the first segment, where flat tangents give exactly half
    /// the rise: 1 + 0.1. 90 frames are 1.5 s, which wraps to 0.5 s and the peak.
    /// </summary>
    [Theory]
    [InlineData(15, 1.1f)] // a quarter in: halfway up the smooth rise
    [InlineData(30, 1.2f)]
    [InlineData(60, 1f)]
    [InlineData(90, 1.2f)] // looped round
    public void A_looping_clip_plays_from_its_first_frame(int frames, float scale)
    {
        var (w, button, animator, _) = Make();
        using var _w = w;
        Assert.Equal("pulse", animator.CurrentClip); // the first clip by default
        Assert.Equal(1f, button.Transform.LocalScale.X); // its first pose is put on at once
        w.Frames(frames);
        Assert.Equal(scale, button.Transform.LocalScale.X, 3);
        Assert.Equal(scale, button.Transform.LocalScale.Y, 3);
        Assert.Equal(1f, button.Transform.LocalScale.Z); // no curve, left alone
        Assert.True(animator.IsPlaying);
    }

    [Fact]
    public void Switched_off_it_rests_at_its_own_pose_and_switched_on_it_starts_over()
    {
        var (w, button, animator, _) = Make();
        using var _w = w;
        w.Frames(30);
        animator.Enabled = false;
        Assert.Equal(new Vector3(2, 2, 1), button.Transform.LocalScale);
        Assert.False(animator.IsPlaying);
        w.Frames(20);
        Assert.Equal(new Vector3(2, 2, 1), button.Transform.LocalScale);

        animator.Enabled = true;
        Assert.Equal(1f, button.Transform.LocalScale.X);
        // Reaching the peak after 30 more frames shows the clip's time went back to zero. Had it
        // carried on from 0.5 s, it would now be at 1 s with a scale of 1.
        w.Frames(30);
        Assert.Equal(1.2f, button.Transform.LocalScale.X, 3);

        button.SetActive(false); // hiding the object switches it off too
        Assert.Equal(new Vector3(2, 2, 1), button.Transform.LocalScale);
    }

    [Fact]
    public void A_clip_played_by_name_drives_colour_active_and_position_and_holds_its_end()
    {
        var (w, button, animator, glow) = Make();
        using var _w = w;
        animator.Play("fade");
        Assert.Equal(new Vector3(2, 2, 1), button.Transform.LocalScale); // the pulse let go of the scale
        w.Frames(15);
        // Alpha falls in a straight line from 1 to 0 over 1 s, so 0.25 s leaves 0.75. Red has a
        // null curve and keeps its value.
        Assert.Equal(0.75f, glow.GetComponent<SpriteRenderer>().Color.A, 3);
        Assert.Equal(1f, glow.GetComponent<SpriteRenderer>().Color.R);
        Assert.True(glow.ActiveSelf);
        w.Frames(15);
        // Now at 0.5 s, exactly on the second Active key. The infinite tangent on the first key
        // held the value at 1 until here instead of letting it slide down.
        Assert.False(glow.ActiveSelf);
        // This brings the total to 1.5 s, past the clip's end. A clip that does not loop stops
        // playing but keeps its last pose.
        w.Frames(60);
        Assert.Equal(2f, button.Transform.LocalPosition.Y, 4);
        Assert.False(animator.IsPlaying);
        Assert.Equal(0f, glow.GetComponent<SpriteRenderer>().Color.A);

        // Switching off undoes even a finished clip: everything it drove goes back to its value
        // from before, the child's active flag included.
        animator.Enabled = false;
        Assert.True(glow.ActiveSelf);
        Assert.Equal(Color.White, glow.GetComponent<SpriteRenderer>().Color);
        Assert.Equal(0f, button.Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_clip_does_not_move_while_time_stands_still()
    {
        var (w, button, _, _) = Make();
        using var _w = w;
        w.Frames(15);
        Time.TimeScale = 0f;
        w.Frames(30);
        Assert.Equal(1.1f, button.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Unknown_names_and_broken_tracks_are_logged_and_the_rest_plays()
    {
        var (w, button, animator, _) = Make();
        using var _w = w;
        animator.Play("wobble");
        // An unknown name leaves the current clip in place; the logged problem names both the clip
        // and the object.
        Assert.Equal("pulse", animator.CurrentClip);
        Assert.Contains(w.Problems, p => p.Contains("wobble") && p.Contains("Button"));

        // Starts from a working pulse, then adds three tracks that cannot be bound: a child that
        // does not exist, a colour on an object with no renderer, and the active flag of the
        // animator's own object. Switching that object off would switch off the animator too.
        var clip = Pulse();
        clip.Name = "broken";
        clip.Tracks.Add(new ClipTrack { Path = "Missing", Property = ClipProperty.LocalScale, Curves = new[] { Pulse().Tracks[0].Curves[0] } });
        clip.Tracks.Add(new ClipTrack { Property = ClipProperty.Color, Curves = new AnimationCurve[4] });
        clip.Tracks.Add(new ClipTrack { Property = ClipProperty.Active, Curves = new[] { new AnimationCurve(new Keyframe(0, 0)) } });
        animator.Clips.Add(clip);
        animator.Play("broken");
        Assert.Contains(w.Problems, p => p.Contains("'Missing'"));
        Assert.Contains(w.Problems, p => p.Contains("nothing with a colour"));
        Assert.Contains(w.Problems, p => p.Contains("its own object"));
        w.Frames(30);
        // The good scale track still runs, and the refused Active track, whose only key is 0, has
        // not hidden the button.
        Assert.Equal(1.2f, button.Transform.LocalScale.X, 3);
        Assert.True(button.ActiveSelf);
    }

    [Fact]
    public void A_cloned_object_plays_its_own_copy_of_the_clips()
    {
        var (w, button, animator, _) = Make("fade");
        using var _w = w;
        Assert.Equal("fade", animator.CurrentClip);
        var copy = EngineObject.Instantiate(button);
        var copied = copy.GetComponent<Animator>();
        // Separate clip objects mean that a change to one button's clips does not reach the
        // other's.
        Assert.NotSame(animator.Clips[0], copied.Clips[0]);
        w.Frames(60);
        // The copy's tracks must find the copy's own transform and glow; had they stayed bound to
        // the first button, these values would not have changed here.
        Assert.Equal(2f, copy.Transform.LocalPosition.Y, 4);
        Assert.False(copy.Transform.Find("Glow").GameObject.ActiveSelf);
    }

    [Fact]
    public void Clips_are_authored_in_scene_data()
    {
        using var box = new ContentSandbox();
        // Unlike Pulse, this track has null as its second curve, so only x is driven and y stays
        // at exactly 1. Keys are written without tangents and are flat, as in code.
        box.Scene("S", """
            {"name": "Button", "components": [{"type": "Animator", "DefaultClip": "pulse", "Clips": [
              {"Name": "pulse", "Loop": true, "Tracks": [
                {"Property": "LocalScale", "Curves": [
                  {"Keys": [{"Time": 0, "Value": 1}, {"Time": 0.5, "Value": 1.2}, {"Time": 1, "Value": 1}]},
                  null]}]}]}]}
            """);
        using var w = new TweenFixture(new BuildList().AddFromContent("S"), box.Loader());
        w.Host.Start("S");
        var button = w.Host.Find("Button");
        w.Frames(30);
        Assert.Equal(1.2f, button.Transform.LocalScale.X, 3);
        Assert.Equal(1f, button.Transform.LocalScale.Y);
    }
}
