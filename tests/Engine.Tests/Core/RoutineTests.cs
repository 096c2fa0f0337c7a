/*
 * Runs coroutines in a small test world, one frame at a time, and checks on which frame and in
 * which order they resume. Most tests start their routines from a probe's per-frame step on frame
 * 1, call Step(n) to run n frames, and compare what was noted with an exact list. Notes have the
 * form "name@frame" and go to the static TestWorld.Trace, which probes write to as well, so tests
 * filter it by prefix or suffix. The expected numbers rest on 60 frames per second of unscaled
 * time.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Core;

public class RoutineTests
{
    /// <summary>Notes "name@frame" each time the routine resumes from one of its waits.</summary>
    static IEnumerator Resumes(string name, params object[] waits)
    {
        foreach (var wait in waits)
        {
            // The note follows the yield, so starting the routine leaves no trace; only a resume
            // does.
            yield return wait;
            TestWorld.Trace.Add($"{name}@{Time.FrameCount}");
        }
    }

    /// <summary>A scene with one probe "P" whose per-frame step runs the given action.</summary>
    static TestWorld WorldWith(Action<Probe> everyFrame, float timeScale = 1f)
    {
        var w = new TestWorld(("S", b => b.CreateObject("P").AddComponent<Probe>().OnUpdateStep = everyFrame));
        // Set before the test's first Step, so frame 1 already runs at this scale.
        Time.TimeScale = timeScale;
        return w;
    }

    /// <summary>
    /// The "@" belongs to the prefix so that a name does not also match longer names that begin
    /// with it.
    /// </summary>
    static List<string> Routine(string name) => TestWorld.Trace.Where(t => t.StartsWith(name + "@")).ToList();

    /// <summary>
    /// A frame advances scaled time by timeScale / 60 s. Half a second thus takes 30 frames at
    /// scale 1, 3 frames at scale 10, and never passes at scale 0 unless the wait is unscaled.
    /// Null, zero seconds and next frame resume one frame later even at scale 0.
    /// </summary>
    public static TheoryData<string, float, int> Waits => new()
    {
        // wait, time scale, frames after the start frame at which it resumes (0: never within 300 frames)
        { "null", 1f, 1 },
        { "null", 0f, 1 },
        { "zero seconds", 0f, 1 },
        { "next frame", 0f, 1 },
        { "0.5 s", 1f, 30 },
        { "1 s", 1f, 60 },
        { "0.5 s", 10f, 3 },
        { "0.5 s", 0f, 0 },
        { "0.5 s unscaled", 0f, 30 },
    };

    static object WaitFor(string kind) => kind switch
    {
        "null" => null,
        "zero seconds" => Wait.ForSeconds(0f),
        "next frame" => Wait.NextFrame,
        "0.5 s" => Wait.ForSeconds(0.5f),
        "1 s" => Wait.ForSeconds(1f),
        "0.5 s unscaled" => Wait.ForSecondsUnscaled(0.5f),
        _ => throw new ArgumentException(kind),
    };

    [Theory, MemberData(nameof(Waits))]
    public void AWaitResumesOnItsFrame(string wait, float timeScale, int framesLater)
    {
        // WaitFor returns object, so even its null arrives in Resumes as an array holding one null
        // wait, not as a null array.
        using var w = WorldWith(p => { if (Time.FrameCount == 1) p.StartRoutine(Resumes("R", WaitFor(wait))); }, timeScale);
        // The start frame plus the 300 frames within which a wait marked 0 must not resume.
        // Comparing the whole list also rules out a second resume.
        w.Step(301);
        Assert.Equal(framesLater == 0 ? [] : new[] { $"R@{1 + framesLater}" }, Routine("R"));
    }

    [Fact]
    public void StartingRunsAtOnceToTheFirstWaitAndKeepsLocalStateAcrossWaits()
    {
        var seen = new List<(int Frame, int Count)>();
        // The (1, -1) marker is added after StartRoutine returns. Finding (1, 1) before it proves
        // that the body ran to its first yield inside that call. The resume on frame 4 finds count
        // at 3 and ends the loop without a note.
        IEnumerator Counting()
        {
            int count = 0;
            while (count < 3)
            {
                count++;
                seen.Add((Time.FrameCount, count));
                yield return null;
            }
        }
        using var w = WorldWith(p => { if (Time.FrameCount == 1) { p.StartRoutine(Counting()); seen.Add((1, -1)); } });
        w.Step(5);
        Assert.Equal([(1, 1), (1, -1), (2, 2), (3, 3)], seen);
    }

    [Fact]
    public void ResumesComeAfterEveryPerFrameStepAndBeforeDelayedCallsAndLateSteps()
    {
        using var w = new TestWorld(("S", b =>
        {
            // The cast makes the argument one null wait. A bare null would be taken as the params
            // array itself, and the foreach in Resumes would throw.
            b.CreateObject("A").AddComponent<Probe>().OnUpdateStep = p => { if (Time.FrameCount == 1) p.StartRoutine(Resumes("R", (object)null)); };
            b.CreateObject("B").AddComponent<Invoked>().Delay = 1f / 60f;
        }));
        w.Step(2);
        var frame2 = TestWorld.Trace.Where(t => t.EndsWith("@2")).ToList();
        Assert.Equal(["A.Update@2", "B.Update@2", "R@2", "B.Called@2", "A.LateUpdate@2", "B.LateUpdate@2"], frame2);
    }

    /// <summary>
    /// Delay is assigned after AddComponent returns, so it is read in Start, which runs later. One
    /// sixtieth of a second makes the call due on frame 2, the same frame as R's resume, so their
    /// order can be compared.
    /// </summary>
    sealed class Invoked : Probe
    {
        public float Delay;
        protected internal override void Start() { base.Start(); Invoke(nameof(Called), Delay); }
        void Called() => TestWorld.Trace.Add($"B.Called@{Time.FrameCount}");
    }

    [Fact]
    public void ResumesComeInTheOrderTheWaitsBeganAndARewaitIsNotResumedAgainThatFrame()
    {
        using var w = WorldWith(p =>
        {
            // One and a half frames ends midway between frames 2 and 3, so rounding in the clock
            // cannot shift the due frame.
            if (Time.FrameCount == 1) p.StartRoutine(Resumes("Timed", Wait.ForSeconds(1.5f / 60f)));     // due on frame 3
            if (Time.FrameCount == 1) p.StartRoutine(Resumes("Chain", null, null, null));              // frames 2, 3, 4
            if (Time.FrameCount == 2) p.StartRoutine(Resumes("Late", (object)null));                   // frame 3
        });
        w.Step(4);
        // Drops the probe's own "P." notes and leaves the resumes in the order they happened.
        var resumes = TestWorld.Trace.Where(t => !t.StartsWith("P.")).ToList();
        // Chain's second wait began while it was resumed on frame 2, after Late's began in that frame's per-frame step.
        Assert.Equal(["Chain@2", "Timed@3", "Late@3", "Chain@3", "Chain@4"], resumes);
    }

    [Fact]
    public void AWaitBegunInAClickHandlerResumesOnTheNextFrame()
    {
        using var w = new TestWorld(("S", b => b.CreateObject("P").AddComponent<Probe>()));
        var clicks = w.World.GetSystem<ClickSystem>();
        clicks.Owner = w.Host.Find("P").GetComponent<Probe>();
        clicks.OnFrame = 2;
        w.Step(3);
        // The click falls in frame 2 while the frame count still reads 1. The zero wait must not
        // be resumed later in that same frame, so the expected note is R@3 and not R@2.
        Assert.Equal(["R@3"], Routine("R"));
    }

    sealed class ClickSystem : EngineSystem
    {
        public Component Owner;
        public int OnFrame;
        // Clicks run before the clocks advance, so the frame count still reads the previous frame here.
        protected internal override void ProcessInput()
        {
            if (Time.FrameCount + 1 == OnFrame) Owner.StartRoutine(Resumes("R", Wait.ForSeconds(0f)));
        }
    }

    /// <summary>
    /// The level pattern: every frame a fresh routine per wave; only the current wave passes its gate. Under the
    /// deferred gate (a zero wait first) each pass runs one frame after its routine started, even at time scale 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(true, 0f)]
    [InlineData(false, 0f)]
    public void FreshWaveRoutinesEveryFramePassOnlyTheCurrentWave(bool deferred, float timeScale)
    {
        const int current = 2;
        var passes = new List<(int Frame, int Wave)>();
        IEnumerator WaveRoutine(int wave)
        {
            // Without the deferral the body has no wait to reach, so it finishes inside
            // StartRoutine and never counts as waiting.
            if (deferred) yield return Wait.ForSeconds(0f);
            if (wave != current) yield break;
            passes.Add((Time.FrameCount, wave));
        }
        int alive = 0;
        using var w = WorldWith(p =>
        {
            for (int wave = 0; wave < 4; wave++) p.StartRoutine(WaveRoutine(wave));
        }, timeScale);
        // Keeps the highest number of waiting routines seen over the frames. Deferred routines are
        // added four per frame and the previous four end on resuming, so the peak stays at 4;
        // routines that failed to end would push it higher.
        w.World.GetSystem<Counter>().Count = () => alive = Math.Max(alive, w.World.Routines.WaitingCount);
        w.Step(5);
        // The deferred passes start one frame late: Range(2, 4) covers frames 2 to 5 and Range(1,
        // 5) covers frames 1 to 5. One pass per frame is expected, for wave 2.
        int first = deferred ? 2 : 1;
        Assert.Equal(Enumerable.Range(first, 6 - first).Select(f => (f, current)), passes);
        Assert.Equal(deferred ? 4 : 0, alive);
    }

    sealed class Counter : EngineSystem
    {
        public Action Count;
        protected internal override void Animate(float scaledDelta, float unscaledDelta) => Count?.Invoke();
    }

    [Fact]
    public void ATimedStepStandsStillAtTimeScaleZeroAndGoesOnWhenTimeRunsAgain()
    {
        using var w = WorldWith(p => { if (Time.FrameCount == 1) p.StartRoutine(Resumes("Step", Wait.ForSeconds(0.5f))); });
        w.Step(10);
        Time.TimeScale = 0f;
        w.Step(100);
        Assert.Empty(Routine("Step"));
        Time.TimeScale = 1f;
        // The wait begins on frame 1 and needs 30 moving frames. Nine have passed by frame 10,
        // frames 11 to 110 add nothing, and the remaining 21 end on frame 131, the last one
        // stepped.
        w.Step(21);
        Assert.Equal(["Step@131"], Routine("Step"));
    }

    public static TheoryData<string> Endings => new() { "stop by handle", "stop all of the component", "stop from inside", "destroy the object", "destroy the component", "load another scene", "an exception" };

    [Theory, MemberData(nameof(Endings))]
    public void ARoutineEnds(string how)
    {
        // Assigned on frame 1 and read by the local function and the lambdas, so handle is set by
        // the time R stops itself on frame 3.
        Routine handle = null, other = null;
        IEnumerator Forever(string name)
        {
            while (true)
            {
                yield return null;
                TestWorld.Trace.Add($"{name}@{Time.FrameCount}");
                // Both endings from within come after the note, so R@3 is still recorded for them.
                if (Time.FrameCount == 3 && name == "R" && how == "stop from inside") handle.Stop();
                if (Time.FrameCount == 3 && name == "R" && how == "an exception") throw new InvalidOperationException("routine failed");
            }
        }
        using var w = new TestWorld(
            ("S", b =>
            {
                b.CreateObject("P").AddComponent<Probe>().OnUpdateStep = p =>
                {
                    // R and Sibling run on the same component, which shows whether an ending hits
                    // one routine or everything that component started.
                    if (Time.FrameCount == 1) { handle = p.StartRoutine(Forever("R")); p.StartRoutine(Forever("Sibling")); }
                    if (Time.FrameCount != 3) return;
                    // "stop from inside" and "an exception" have no case here because Forever
                    // carries them out itself.
                    switch (how)
                    {
                        case "stop by handle": p.StopRoutine(handle); break;
                        case "stop all of the component": p.StopAllRoutines(); break;
                        case "destroy the object": EngineObject.Destroy(p.GameObject); break;
                        case "destroy the component": EngineObject.Destroy(p); break;
                        case "load another scene": Scenes.Load("Other"); break;
                    }
                };
                b.CreateObject("Keeper").AddComponent<Probe>().OnUpdateStep = p => { if (Time.FrameCount == 1) other = p.StartRoutine(Forever("Other")); };
            }),
            ("Other", _ => { }));
        // Must precede the steps: Keeper has to outlive the scene load on frame 3, so that its
        // routine shows that no ending reaches another object's routines.
        EngineObject.DontDestroyOnLoad(w.Host.Find("Keeper"));
        w.Step(6);
        // A destroyed object's routines end with the request; a scene load takes effect at the end of the frame.
        bool stopsAtOnce = how is "stop by handle" or "stop all of the component" or "destroy the object" or "destroy the component";
        // The per-frame step runs before resumes, so an ending that acts at once there prevents
        // R@3.
        Assert.Equal(stopsAtOnce ? ["R@2"] : ["R@2", "R@3"], Routine("R"));
        Assert.True(handle.IsDone);
        // Over six frames an untouched routine resumes on frames 2 to 6, five times. Endings that
        // reach the sibling at once leave only frame 2, and the scene load leaves frames 2 and 3.
        // An exception in R must neither escape Step nor end its sibling.
        int siblingResumes = how switch
        {
            "stop all of the component" or "destroy the object" or "destroy the component" => 1,
            "load another scene" => 2,
            _ => 5,
        };
        Assert.Equal(siblingResumes, Routine("Sibling").Count);
        Assert.Equal(5, Routine("Other").Count);
        Assert.False(other.IsDone);
    }

    [Fact]
    public void ManyInstancesOfOneRoutineRunApartAndARoutineCanWaitForAnother()
    {
        IEnumerator Count(string name, int waits)
        {
            for (int i = 0; i < waits; i++) yield return null;
            TestWorld.Trace.Add($"{name}@{Time.FrameCount}");
        }
        IEnumerator Outer(Component owner)
        {
            // Waits on a handle here and on a bare enumerator below; in both cases outer goes on
            // one frame after the awaited routine ends. Inner uses three waits from frame 1 and
            // ends on 4, so outer resumes on 5. Nested begins there, ends after two waits on 7,
            // and outer resumes on 8.
            yield return owner.StartRoutine(Count("inner", 3));
            TestWorld.Trace.Add($"outer@{Time.FrameCount}");
            yield return Count("nested", 2);
            TestWorld.Trace.Add($"outer-again@{Time.FrameCount}");
        }
        using var w = WorldWith(p =>
        {
            if (Time.FrameCount != 1) return;
            for (int i = 1; i <= 3; i++) p.StartRoutine(Count($"copy{i}", i));
            p.StartRoutine(Outer(p));
        });
        // Two frames more than the last expected note, so a surplus resume would show up in the
        // list.
        w.Step(10);
        var resumes = TestWorld.Trace.Where(t => !t.StartsWith("P.")).ToList();
        Assert.Equal(["copy1@2", "copy2@3", "copy3@4", "inner@4", "outer@5", "nested@7", "outer-again@8"], resumes);
    }
}
