using System.Collections;

namespace Engine;

/// <summary>
/// Keeps the waiting routines in the order they began waiting and resumes those whose wait is over.
/// A routine that begins a wait during a frame (started, or resumed and waiting again) is held apart until
/// the next frame starts, so it is never resumed in the frame in which its wait began.
/// </summary>
public sealed class RoutineScheduler
{
    struct Waiting
    {
        public Routine Handle;
        public IEnumerator Body;
        public Routine WaitOn;      // set: resume once that routine has ended
        public double ResumeAt;     // -infinity: the next frame
        public bool Unscaled;
    }

    List<Waiting> _waiting = new(64);   // began waiting before this frame
    List<Waiting> _next = new(64);
    readonly List<Waiting> _fresh = new(64); // began waiting in this frame
    bool _resuming;

    const double Epsilon = 1e-7;

    /// <summary>Routines alive and waiting.</summary>
    public int WaitingCount
    {
        get
        {
            int n = 0;
            foreach (var w in _waiting) if (!Dead(w)) n++;
            foreach (var w in _fresh) if (!Dead(w)) n++;
            return n;
        }
    }

    internal Routine Start(Component owner, IEnumerator body)
    {
        if (body == null) return Routine.Finished;
        bool more;
        try
        {
            more = body.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error($"Routine on {owner?.DescribeForError()} failed: {e}");
            return Routine.Finished;
        }
        // Most routines the levels start each frame end at their gate: those share one finished handle.
        if (!more) return Routine.Finished;
        var handle = new Routine { _owner = owner };
        BeginWait(handle, body);
        return handle;
    }

    void BeginWait(Routine handle, IEnumerator body)
    {
        var w = new Waiting { Handle = handle, Body = body, ResumeAt = double.NegativeInfinity };
        switch (body.Current)
        {
            case Wait wait when wait.Seconds > 0f:
                w.Unscaled = wait.Unscaled;
                w.ResumeAt = (wait.Unscaled ? Time.UnscaledTimePrecise : Time.TimeSinceStartPrecise) + wait.Seconds;
                break;
            case Routine other:
                w.WaitOn = other;
                break;
            case IEnumerator nested:
                w.WaitOn = Start(handle._owner, nested);
                break;
            // null, a zero wait, or anything else: the next frame
        }
        _fresh.Add(w);
    }

    /// <summary>Called first in every frame: the waits begun in the last frame become eligible.</summary>
    internal void BeginFrame()
    {
        if (_fresh.Count == 0) return;
        _waiting.AddRange(_fresh);
        _fresh.Clear();
    }

    static bool Ready(in Waiting w)
    {
        if (w.WaitOn != null) return w.WaitOn._done;
        if (double.IsNegativeInfinity(w.ResumeAt)) return true;
        double now = w.Unscaled ? Time.UnscaledTimePrecise : Time.TimeSinceStartPrecise;
        return now + Epsilon >= w.ResumeAt;
    }

    static bool Dead(in Waiting w)
    {
        // An owner on its way out (destroy requested this frame) gets no more resumes, as it gets no more steps.
        var owner = w.Handle._owner;
        if (w.Handle._done || owner is null || owner._destroyed || owner._destroyRequested) return true;
        var go = owner._gameObject;
        return go is null || go._destroyed || go._destroyRequested;
    }

    /// <summary>The routine phase of the frame.</summary>
    internal void ResumeDue()
    {
        _next.Clear();
        var current = _waiting;
        _resuming = true;
        try
        {
            for (int i = 0; i < current.Count; i++)
            {
                var w = current[i];
                if (Dead(w)) { w.Handle._done = true; continue; }
                if (!Ready(w)) { _next.Add(w); continue; }
                Resume(w);
            }
        }
        finally { _resuming = false; }
        _waiting = _next;
        _next = current;
        _next.Clear();
    }

    void Resume(in Waiting w)
    {
        bool more;
        try
        {
            more = w.Body.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error($"Routine on {w.Handle._owner?.DescribeForError()} failed: {e}");
            w.Handle._done = true;
            return;
        }
        if (w.Handle._done) return; // stopped from inside
        if (!more) { w.Handle._done = true; return; }
        BeginWait(w.Handle, w.Body);
    }

    internal void StopAll(Component owner)
    {
        StopAll(_waiting, owner);
        StopAll(_fresh, owner);
    }

    static void StopAll(List<Waiting> list, Component owner)
    {
        foreach (var w in list) if (w.Handle._owner == (object)owner) w.Handle._done = true;
    }

    /// <summary>Drops routines whose owner is gone (after destroys and scene unloads).</summary>
    internal void Sweep()
    {
        // A scene loaded from inside a routine must not reshape the list being resumed; its dead entries drop out there.
        if (!_resuming) Sweep(_waiting);
        Sweep(_fresh);
    }

    static void Sweep(List<Waiting> list)
    {
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var w = list[i];
            if (Dead(w)) { w.Handle._done = true; continue; }
            list[kept++] = w;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    internal void Clear()
    {
        foreach (var w in _waiting) w.Handle._done = true;
        foreach (var w in _fresh) w.Handle._done = true;
        _waiting.Clear();
        _fresh.Clear();
    }
}
