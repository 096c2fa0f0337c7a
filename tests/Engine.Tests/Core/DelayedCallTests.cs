/*
 * Checks calls scheduled by method name with Invoke and InvokeRepeating, and their cancelling,
 * against the scaled game clock. WorldWith builds a world with one Caller, whose Start runs the
 * scheduling code on frame 1 and whose Update can act on later frames. Hit writes the frame number
 * into the shared TestWorld.Trace, which Hits filters for the assertions.
 */
using Engine;

namespace Engine.Tests.Core;

public class DelayedCallTests
{
    /// <summary>Schedules on its first frame what the test asks; notes each call of Hit as "Hit@frame".</summary>
    sealed class Caller : Component
    {
        [NonSerialized] public Action<Caller> OnFirstFrame, EveryFrame;
        protected internal override void Start() => OnFirstFrame?.Invoke(this);
        protected internal override void Update() => EveryFrame?.Invoke(this);
        void Hit() => TestWorld.Trace.Add($"Hit@{Time.FrameCount}");
        void Fail() => throw new InvalidOperationException("call failed");
    }

    /// <summary>
    /// Returns before a frame has been played: the scheduling runs only once the test steps the
    /// world, and the time scale is already set by then.
    /// </summary>
    static (TestWorld World, Caller Caller) WorldWith(Action<Caller> firstFrame, Action<Caller> everyFrame = null, float timeScale = 1f)
    {
        var w = new TestWorld(("S", b =>
        {
            var c = b.CreateObject("Caller").AddComponent<Caller>();
            c.OnFirstFrame = firstFrame;
            c.EveryFrame = everyFrame;
        }));
        Time.TimeScale = timeScale;
        return (w, w.Host.Find("Caller").GetComponent<Caller>());
    }

    static List<string> Hits => TestWorld.Trace.Where(t => t.StartsWith("Hit@")).ToList();

    /// <summary>
    /// A frame lasts 1/60 s, so 0.5 s is 30 frames and a call scheduled on frame 1 comes on frame
    /// 31. At scale 10 each frame counts for 1/6 s, so 3 frames are enough and it comes on frame 4.
    /// At scale 0 the clock stands still and it does not come.
    /// </summary>
    public static TheoryData<string, float, int[]> Schedules => new()
    {
        // what, time scale, frames of the calls (scheduled on frame 1)
        { "once after 0", 1f, [1] },
        { "once after 0.5 s", 1f, [31] },
        { "once after 0.5 s", 10f, [4] },
        { "once after 0.5 s", 0f, [] },
        { "twice by one name", 1f, [7, 13] },
        { "repeating every 0.05 s from 0.1 s", 1f, [7, 10, 13, 16, 19] },
        { "repeating, cancelled on frame 14", 1f, [7, 10, 13] },
        { "two pending, cancelled by name", 1f, [] },
        { "destroyed before it is due", 1f, [] },
    };

    [Theory, MemberData(nameof(Schedules))]
    public void DelayedCallsRunOnTheScaledClock(string what, float timeScale, int[] frames)
    {
        var (w, _) = WorldWith(c =>
        {
            switch (what)
            {
                case "once after 0": c.Invoke("Hit", 0f); break;
                case "once after 0.5 s": c.Invoke("Hit", 0.5f); break;
                case "twice by one name": c.Invoke("Hit", 0.1f); c.Invoke("Hit", 0.2f); break;
                case "repeating every 0.05 s from 0.1 s":
                case "repeating, cancelled on frame 14": c.InvokeRepeating("Hit", 0.1f, 0.05f); break;
                case "two pending, cancelled by name": c.Invoke("Hit", 0.1f); c.Invoke("Hit", 0.2f); c.CancelInvoke("Hit"); break;
                // The object goes after 0.05 s, around frame 4, ahead of the call due on frame 7.
                case "destroyed before it is due": c.Invoke("Hit", 0.1f); EngineObject.Destroy(c.GameObject, 0.05f); break;
            }
        },
        c => { if (what == "repeating, cancelled on frame 14" && Time.FrameCount == 14) c.CancelInvoke("Hit"); }, timeScale);
        // The 0.5 s cases need 40 frames to get past frame 31; for the others 20 frames reach the
        // last expected call, on frame 19.
        using (w) w.Step(20 + (what == "once after 0.5 s" ? 20 : 0));
        Assert.Equal(frames.Select(f => $"Hit@{f}"), Hits);
    }

    [Fact]
    public void IsInvokingTellsPendingCallsByNameUntilTheyRunOrAreCancelled()
    {
        // The two Hit calls fall due on frames 7 and 19. Fail is due after 5 s, so it stays
        // pending through the 21 frames played and never throws here.
        var (w, c) = WorldWith(c => { c.Invoke("Hit", 0.1f); c.Invoke("Hit", 0.3f); c.InvokeRepeating("Fail", 5f, 1f); });
        using (w)
        {
            w.Step(1);
            Assert.True(c.IsInvoking("Hit"));
            w.Step(10);
            Assert.True(c.IsInvoking("Hit"));   // the second is still pending
            w.Step(10);
            Assert.False(c.IsInvoking("Hit"));
            Assert.True(c.IsInvoking());
            c.CancelInvoke();
            Assert.False(c.IsInvoking());
        }
    }

    [Fact]
    public void AnUnknownNameIsLoggedAndAFailingCallEndsOnlyItself()
    {
        var lines = new List<(LogLevel, string)>();
        // A named function lets the finally block remove the very handler that was added.
        void OnLog(LogLevel l, string m) => lines.Add((l, m));
        Log.Written += OnLog;
        try
        {
            var (w, c) = WorldWith(c => { c.Invoke("Missing", 0f); c.InvokeRepeating("Fail", 0f, 0.05f); c.InvokeRepeating("Hit", 0f, 0.05f); });
            // With a first delay of 0 and a 3-frame interval, calls fall on frames 1, 4 and 7.
            // Both repeats therefore count 3, which shows that a throwing call neither stops its
            // own repeats nor holds up the other's.
            using (w) w.Step(7);
            Assert.Contains(lines, l => l.Item1 == LogLevel.Warning && l.Item2.Contains("'Missing'") && l.Item2.Contains("Caller"));
            Assert.Equal(3, lines.Count(l => l.Item1 == LogLevel.Error && l.Item2.Contains("'Fail'") && l.Item2.Contains("call failed")));
            Assert.Equal(3, Hits.Count);
        }
        finally { Log.Written -= OnLog; }
    }
}
