/*
 * Spawns pip actors in a headless world, steps it by whole frames and checks what their skeletons
 * and animation states show. The host is opened before the spawn, because an actor is cloned into
 * the running world, and it stays open until the test ends. Sixty steps make one second, so the
 * frame counts are clip times multiplied by 60. The rig is shared between actors, while skin, pose
 * and tracks belong to each actor's own Skeleton and AnimationState.
 */
using static Engine.Tests.AnimationFixtures;

namespace Engine.Tests;

/// <summary>Skins, the clip catalogue, unknown names, clocks, and the handles an actor caches.</summary>
public class AnimationSkeletonTests
{
    static Color Hex(string hex) { Color.TryParseHex(hex, out var c); return c; }

    [Theory]
    [InlineData(null, "body", "pip/body", "#FFFFFF")]
    [InlineData("Zombie", "body", "pip/body_zombie", "#FFFFFF")]
    [InlineData("Zombie", "head", "pip/head_zombie", "#FFFFFF")]
    [InlineData("Zombie", "arm_front", "pip/arm", "#9BE29B")]   // not in the skin: the default part, in the skin's colour
    [InlineData("Zombie", "eyes", "pip/eyes_open", "#FFFFFF")]
    [InlineData("default", "head", "pip/head", "#FFFFFF")]
    public void ASkinSwapsPartsAndColours(string skin, string slot, string sprite, string color)
    {
        using var host = Host();
        // The actor starts as a Zombie, so the null and "default" rows show that the default parts
        // and white colour come back, not just that a fresh skeleton has them.
        var skeleton = Spawn(Pip, skin: "Zombie").Skeleton;
        Assert.True(skeleton.SetSkin(skin));

        var s = skeleton.FindSlot(slot);
        Assert.Equal(sprite, s.Attachment.Sprite.Name);
        Assert.Equal(Hex(color), s.Color);
    }

    [Fact]
    public void AnimatedSwapsAndTintsFollowTheSkin()
    {
        using var host = Host();
        var actor = Spawn(Pip, "idle", skin: "Zombie");
        host.Step(51); // 0.85 s into idle: the eyes are shut
        Assert.Equal("pip/eyes_closed", actor.Skeleton.FindSlot("eyes").Attachment.Sprite.Name);
        // The clip's swap of the eyes must leave the skin's other parts in place.
        Assert.Equal("pip/body_zombie", actor.Skeleton.FindSlot("body").Attachment.Sprite.Name);

        actor.AnimationState.SetAnimation(0, "wave", false);
        host.Step(36); // 0.6 s: the waving arm is tinted, over the skin's green
        // The expected colour is a product: the clip's tint multiplies the skin's colour instead
        // of replacing it.
        Assert.Equal(Hex("#9BE29B") * Hex("#FFE08A"), actor.Skeleton.FindSlot("arm_front").Color);
    }

    /// <summary>
    /// Each row holds the text the warning must contain and the call that causes it. The call
    /// checks its own result, null from the animation state and false from the skeleton, and a null
    /// clip name is reported as '(none)'. The casts are needed because a lambda with an untyped
    /// parameter has no type of its own in an object array.
    /// </summary>
    public static IEnumerable<object[]> UnknownNames => new[]
    {
        new object[] { "clip 'nope'", (Action<SkeletonAnimation>)(a => Assert.Null(a.AnimationState.SetAnimation(0, "nope", true))) },
        new object[] { "clip 'nope'", (Action<SkeletonAnimation>)(a => Assert.Null(a.AnimationState.AddAnimation(0, "nope", false, 0f))) },
        new object[] { "clip '(none)'", (Action<SkeletonAnimation>)(a => Assert.Null(a.AnimationState.SetAnimation(0, null, true))) },
        new object[] { "skin 'Nope'", (Action<SkeletonAnimation>)(a => Assert.False(a.Skeleton.SetSkin("Nope"))) },
        new object[] { "slot 'hat'", (Action<SkeletonAnimation>)(a => Assert.False(a.Skeleton.SetAttachment("hat", "arm"))) },
    };

    [Theory]
    [MemberData(nameof(UnknownNames))]
    public void AnUnknownNameIsLoggedAndChangesNothing(string named, Action<SkeletonAnimation> act)
    {
        using var host = Host();
        var actor = Spawn(Pip, "walk", skin: "Zombie");
        host.Step(5);
        var playing = actor.AnimationState.GetCurrent(0);
        // Opened after the spawn and the first frames, so only lines from the calls under test are
        // counted.
        using var log = new LogCapture();

        act(actor);
        act(actor);      // a script asking every frame is reported once
        host.Step(5);

        var line = Assert.Single(log.Lines, l => l.Level == LogLevel.Warning);
        Assert.Contains(named, line.Message);
        Assert.Contains("Actor(Clone)", line.Message);
        Assert.Contains("'pip'", line.Message);
        // The same entry object, not just the same clip name, proves that walk was not restarted.
        Assert.Same(playing, actor.AnimationState.GetCurrent(0));
        Assert.Empty(actor.AnimationState.GetQueue(0));
        Assert.Equal("Zombie", actor.Skeleton.Skin.Name);
    }

    /// <summary>
    /// Expected seconds are frames / 60 * timeScale * actorSpeed, or 0 when hidden: 6 frames at a
    /// game speed of 10 give 0.1 * 10 = 1 s, and 30 frames at an actor speed of 2 also give 1 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true, 60, 1f)]
    [InlineData(0f, 1f, true, 60, 0f)]    // the game paused: frozen
    [InlineData(1f, 0f, true, 60, 0f)]    // the actor's own speed at 0: frozen
    [InlineData(0.5f, 1f, true, 60, 0.5f)]
    [InlineData(10f, 1f, true, 6, 1f)]
    [InlineData(1f, 2f, true, 30, 1f)]
    [InlineData(1f, 1f, false, 60, 0f)]   // a hidden actor holds its pose
    public void AnimationRunsOnTheScaledClock(float timeScale, float actorSpeed, bool shown, int frames, float expectedSeconds)
    {
        using var host = Host();
        var actor = Spawn(Pip);
        actor.TimeScale = actorSpeed;
        var entry = actor.AnimationState.SetAnimation(0, "wave", false);
        var queued = actor.AnimationState.AddAnimation(0, "idle", true, 0.5f);
        actor.GameObject.SetActive(shown);
        Time.TimeScale = timeScale;

        host.Step(frames);

        // The wave's time is expected to go on counting after idle has taken over: in the first
        // row it reads 1 s although the switch came at 0.5 s.
        Assert.Equal(expectedSeconds, entry.Time, 3);
        // The 0.5 row lies right on the delay, and the queued entry must already be current there.
        Assert.Equal(expectedSeconds >= 0.5f, actor.AnimationState.GetCurrent(0) == queued);
    }

    /// <summary>
    /// Names can share a motion and differ in duration: run is the walk motion in 0.4 s instead of
    /// 0.8 s.
    /// </summary>
    [Theory]
    [InlineData("idle", "idle", 1f, true)]
    [InlineData("idle2", "idle", 2f, true)]
    [InlineData("walk", "walk", 0.8f, true)]
    [InlineData("run", "walk", 0.4f, true)]
    [InlineData("wave", "wave", 1.2f, false)]
    [InlineData("wave_quick", "wave", 0.6f, false)]
    public void TheCatalogueGivesEachNameItsMotionDurationAndLoop(string clip, string motion, float duration, bool loop)
    {
        var c = Pip.FindClip(clip);
        Assert.Equal(motion, c.Motion.Name);
        Assert.Equal(duration, c.Duration, 5);
        Assert.Equal(loop, c.Loop);
    }

    /// <summary>
    /// Both clips of a row stop at the same fraction of their length: run after 6 frames is 0.1 of
    /// 0.4 s, walk after 12 frames is 0.2 of 0.8 s, a quarter each.
    /// </summary>
    [Theory]
    [InlineData("run", 6, "walk", 12, "leg_front")]       // half the duration: twice the speed
    [InlineData("idle2", 60, "idle", 30, "arm_back")]
    [InlineData("wave_quick", 9, "wave", 18, "arm_front")]
    public void AClipPlaysItsMotionStretchedToItsDuration(string clip, int frames, string reference, int referenceFrames, string bone)
    {
        using var host = Host();
        var actor = Spawn(Pip);
        var b = actor.Skeleton.FindBone(bone);

        actor.AnimationState.SetAnimation(0, clip);
        host.Step(frames);
        // The number is copied now because b is a live bone, which the reference clip poses next.
        float scaled = b.Rotation;
        actor.AnimationState.SetAnimation(0, reference);
        host.Step(referenceFrames);

        // Two bones that never moved would also agree, so the pose must first differ from the
        // rig's resting rotation.
        Assert.NotEqual(b.Data.Rotation, scaled);
        Assert.Equal(b.Rotation, scaled, 3);
    }

    /// <summary>An actor in the manner of the game's: it caches the handles on its first frame.</summary>
    sealed class CachingActor : Component
    {
        public SkeletonAnimation Animation;
        public AnimationState State;
        public Skeleton Skeleton;

        /// <summary>
        /// Uses the animation's handles at once, so they must be ready in Start whichever of the
        /// two components was added first. Setting walk here replaces the authored idle.
        /// </summary>
        protected internal override void Start()
        {
            Animation = GetComponent<SkeletonAnimation>();
            State = Animation.AnimationState;
            Skeleton = Animation.Skeleton;
            Skeleton.SetSkin("Zombie");
            State.SetAnimation(0, "walk", true);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnActorCachesItsHandlesOnItsFirstFrameAndClonesKeepTheirOwn(bool actorFirst)
    {
        using var host = Host();
        var template = new GameObject("Hero");
        if (actorFirst) template.AddComponent<CachingActor>();
        var anim = template.AddComponent<SkeletonAnimation>();
        anim.Rig = Pip; anim.AnimationName = "idle";
        if (!actorFirst) template.AddComponent<CachingActor>();

        var one = EngineObject.Instantiate(template).GetComponent<CachingActor>();
        var two = EngineObject.Instantiate(template).GetComponent<CachingActor>();
        // This frame runs Start on both clones; before it, their State fields are null.
        host.Step();
        two.State.SetAnimation(0, "wave", false);
        host.Step(10);

        Assert.Same(one.Animation.AnimationState, one.State);
        Assert.Same(one.Animation.Skeleton, one.Skeleton);
        Assert.NotSame(one.Skeleton, two.Skeleton);
        Assert.Equal("walk", one.State.GetCurrent(0).Name);
        Assert.Equal("wave", two.State.GetCurrent(0).Name);
        Assert.Equal("Zombie", one.Skeleton.Skin.Name);
        // Would read "walk" if the template's own CachingActor had started.
        Assert.Equal("idle", anim.AnimationState.GetCurrent(0).Name); // the template itself is untouched
    }

    [Fact]
    public void AnActorWithoutARigIsReportedAndStaysStill()
    {
        using var host = Host();
        // Opened before the spawn, so an error logged as early as the cloning is caught too.
        using var log = new LogCapture();
        var actor = Spawn(null, "idle");
        host.Step(3);

        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Actor(Clone)") && l.Message.Contains("no rig"));
        // Even without a rig the actor hands out a skeleton, one with no slots, so code that
        // caches it does not meet null.
        Assert.Empty(actor.Skeleton.Slots);
        Assert.Null(actor.AnimationState.GetCurrent(0));
    }
}
