using static Engine.Tests.AnimationFixtures;

namespace Engine.Tests;

/// <summary>Track 0 as the level scripts drive it: set, queue with a delay, clear, completion, held poses.</summary>
public class AnimationTrackTests
{
    static int FramesUntil(HeadlessHost host, Func<bool> condition, int max = 600)
    {
        for (int i = 0; i < max; i++)
        {
            if (condition()) return i;
            host.Step();
        }
        return condition() ? max : -1;
    }

    // pip's clips: wave 1.2 s and wave_quick 0.6 s play once; idle 1 s, walk 0.8 s and run 0.4 s loop.
    [Theory]
    [InlineData("wave", false, 0, 0f, 72)]      // after a one-shot: at its end
    [InlineData("wave", false, 30, 0f, 42)]     // queued midway: still at the one-shot's end
    [InlineData("idle", true, 30, 0f, 30)]      // after a loop: at the end of the cycle it is in
    [InlineData("idle", true, 90, 0f, 30)]      // ... also in a later cycle
    [InlineData("run", true, 50, 0f, 22)]       // third cycle of a 0.4 s loop ends at 1.2 s
    [InlineData("idle", true, 30, 0.7f, 12)]    // d > 0: counted from when the previous entry started
    [InlineData("wave", false, 30, 1.5f, 60)]   // ... even past the end of a one-shot
    [InlineData("wave", false, 30, 0.25f, 1)]   // a start already past begins at once, never in the past
    [InlineData("wave_quick", false, 60, 0f, 1)] // after a one-shot that already ended: at once
    [InlineData(null, false, 0, 0.5f, 30)]      // an empty track: after the delay
    public void AQueuedEntryStartsWhereTheTrackSays(string first, bool loop, int framesBefore, float delay, int expectedFrames)
    {
        using var host = Host();
        var actor = Spawn(Pip);
        var state = actor.AnimationState;
        if (first != null) state.SetAnimation(0, first, loop);
        host.Step(framesBefore);

        var queued = state.AddAnimation(0, "walk", true, delay);

        Assert.Equal(expectedFrames, FramesUntil(host, () => state.GetCurrent(0) == queued));
        Assert.InRange(queued.Time, 0f, 1f / 60f + 1e-4f); // it starts from its beginning, not from a stale start
    }

    public static IEnumerable<object[]> Chains => new[]
    {
        // set wave, then rest 0.7 s after it started, then idle 2 s after the rest started
        new object[] { new[] { ("wave", false, 0f), ("idle2", true, 0.7f), ("idle", true, 2f) }, new[] { 0, 42, 162 } },
        // one-shot, one-shot, loop, each when the one before ends
        new object[] { new[] { ("wave_quick", false, 0f), ("wave", false, 0f), ("idle", true, 0f) }, new[] { 0, 36, 108 } },
        // a loop queued after a loop ends a whole cycle of the second after it started
        new object[] { new[] { ("walk", true, 0f), ("run", true, 0f), ("wave", false, 0f) }, new[] { 0, 48, 72 } },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void AThreeEntryChainPlaysInTurn((string Clip, bool Loop, float Delay)[] chain, int[] expectedStarts)
    {
        using var host = Host();
        var state = Spawn(Pip).AnimationState;
        state.SetAnimation(0, chain[0].Clip, chain[0].Loop);
        for (int i = 1; i < chain.Length; i++) state.AddAnimation(0, chain[i].Clip, chain[i].Loop, chain[i].Delay);

        var starts = new List<int> { 0 };
        string playing = chain[0].Clip;
        for (int frame = 1; frame <= 300; frame++)
        {
            host.Step();
            var now = state.GetCurrent(0).Name;
            if (now != playing) { starts.Add(frame); playing = now; }
        }

        Assert.Equal(expectedStarts, starts);
        Assert.Equal(chain[^1].Clip, playing);
    }

    [Fact]
    public void SetReplacesWhatPlaysAndDropsTheQueue()
    {
        using var host = Host();
        var state = Spawn(Pip, "idle").AnimationState;
        state.AddAnimation(0, "walk", true, 0.1f);
        state.AddAnimation(0, "wave", false, 0f);
        host.Step(3);

        var entry = state.SetAnimation(0, "run", true);

        Assert.Same(entry, state.GetCurrent(0));
        Assert.Empty(state.GetQueue(0));
        host.Step(300);
        Assert.Same(entry, state.GetCurrent(0));
    }

    [Theory]
    [InlineData("wave", false, 71, 0)]
    [InlineData("wave", false, 72, 1)]
    [InlineData("wave", false, 300, 1)]   // a one-shot completes once
    [InlineData("idle", true, 59, 0)]
    [InlineData("idle", true, 60, 1)]
    [InlineData("idle", true, 181, 3)]    // a loop completes every cycle
    [InlineData("idle2", true, 120, 1)]   // with the catalogue's duration, not the motion's
    public void CompletionIsRaisedAtTheEndOfEachPlay(string clip, bool loop, int frames, int expected)
    {
        using var host = Host();
        var state = Spawn(Pip).AnimationState;
        var entry = state.SetAnimation(0, clip, loop);
        int own = 0, any = 0;
        entry.Complete += e => { Assert.Same(entry, e); own++; };
        state.Complete += _ => any++;

        host.Step(frames);

        Assert.Equal(expected, own);
        Assert.Equal(expected, any);
        Assert.Equal(expected > 0, entry.IsComplete);
    }

    [Fact]
    public void ACompletionHandlerCanSetTheNextClip()
    {
        using var host = Host();
        var state = Spawn(Pip).AnimationState;
        state.SetAnimation(0, "wave_quick", false).Complete += _ => state.SetAnimation(0, "idle", true);

        host.Step(36);

        Assert.Equal("idle", state.GetCurrent(0).Name);
    }

    [Fact]
    public void AFinishedOneShotHoldsItsLastPoseAndClearedTracksHoldTheirs()
    {
        using var host = Host();
        var actor = Spawn(Parse(ArmRig));
        var arm = actor.Skeleton.FindBone("arm");

        actor.AnimationState.SetAnimation(0, "raise", false);
        host.Step(120);
        Assert.Equal(90f, arm.Rotation, 3);
        Assert.Same(actor.AnimationState.GetCurrent(0), actor.AnimationState.GetCurrent(0));

        actor.AnimationState.SetAnimation(0, "raise", false);
        host.Step(30);
        actor.AnimationState.ClearTracks();
        host.Step(60);

        Assert.Null(actor.AnimationState.GetCurrent(0));
        Assert.Equal(45f, arm.Rotation, 3);
    }

    [Fact]
    public void OtherTracksLayerOverTrackZero()
    {
        using var host = Host();
        var actor = Spawn(Pip, "walk");
        actor.AnimationState.SetAnimation(1, "wave", false);
        host.Step(18); // 0.3 s: the wave's arm is fully up

        var arm = actor.Skeleton.FindBone("arm_front");
        Assert.Equal(-10f - 150f, arm.Rotation, 3);
        Assert.Equal("walk", actor.AnimationState.GetCurrent(0).Name);
        Assert.Throws<ArgumentOutOfRangeException>(() => actor.AnimationState.SetAnimation(-1, "walk", true));
    }
}
