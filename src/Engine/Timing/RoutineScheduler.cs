using System.Collections;

namespace Engine;

/// <summary>
/// Keeps the waiting routines in the order they began waiting and resumes those whose wait is over.
/// A routine that waits again while being resumed is not resumed again in the same frame.
/// </summary>
public sealed class RoutineScheduler
{
    List<Routine> _waiting = new(64);
    List<Routine> _next = new(64);
    readonly List<Routine> _rewaited = new(16);
    bool _resuming;

    const double Epsilon = 1e-7;

    public int WaitingCount => _waiting.Count + _rewaited.Count;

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
        // Most routines the levels start each frame end at their first test: no handle for those.
        if (!more) return Routine.Finished;
        var r = new Routine { _body = body, _owner = owner };
        BeginWait(r, body.Current);
        return r;
    }

    /// <summary>Runs the routine to its next wait; true while it is still alive.</summary>
    bool Step(Routine r)
    {
        bool more;
        try
        {
            more = r._body.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error($"Routine on {r._owner?.DescribeForError()} failed: {e}");
            r._done = true;
            r._body = null;
            return false;
        }
        if (r._done) return false; // stopped from inside
        if (!more) { r._done = true; r._body = null; return false; }
        BeginWait(r, r._body.Current);
        return true;
    }

    void BeginWait(Routine r, object yielded)
    {
        r._waitFrame = Time.FrameCount;
        r._awaiting = null;
        switch (yielded)
        {
            case Wait w when w.Seconds > 0f:
                r._unscaled = w.Unscaled;
                r._resumeAt = (w.Unscaled ? Time.UnscaledTimePrecise : Time.TimeSinceStartPrecise) + w.Seconds;
                break;
            case Routine other:
                r._awaiting = other;
                r._resumeAt = double.NegativeInfinity;
                break;
            case IEnumerator nested:
                r._awaiting = Start(r._owner, nested);
                r._resumeAt = double.NegativeInfinity;
                break;
            default: // null, a zero wait, or anything else: the next frame
                r._unscaled = false;
                r._resumeAt = double.NegativeInfinity;
                break;
        }
        (_resuming ? _rewaited : _waiting).Add(r);
    }

    bool Ready(Routine r)
    {
        if (r._waitFrame >= Time.FrameCount) return false;
        if (r._awaiting != null) return r._awaiting._done;
        if (double.IsNegativeInfinity(r._resumeAt)) return true;
        double now = r._unscaled ? Time.UnscaledTimePrecise : Time.TimeSinceStartPrecise;
        return now + Epsilon >= r._resumeAt;
    }

    static bool Dead(Routine r) => r._done || r._owner is null || r._owner._destroyed || r._owner._gameObject is null || r._owner._gameObject._destroyed;

    /// <summary>The routine phase of the frame.</summary>
    internal void ResumeDue()
    {
        _resuming = true;
        _next.Clear();
        var current = _waiting;
        for (int i = 0; i < current.Count; i++)
        {
            var r = current[i];
            if (Dead(r)) { r._done = true; r._body = null; continue; }
            if (!Ready(r)) { _next.Add(r); continue; }
            Step(r);
        }
        _resuming = false;
        _next.AddRange(_rewaited);
        _rewaited.Clear();
        _waiting = _next;
        _next = current;
        _next.Clear();
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in _waiting) if (r._owner == (object)owner) r.Stop();
        foreach (var r in _rewaited) if (r._owner == (object)owner) r.Stop();
    }

    /// <summary>Drops routines whose owner is gone (after destroys and scene unloads).</summary>
    internal void Sweep()
    {
        _waiting.RemoveAll(r => { if (Dead(r)) { r._done = true; r._body = null; return true; } return false; });
    }

    internal void Clear()
    {
        foreach (var r in _waiting) r.Stop();
        _waiting.Clear();
        _rewaited.Clear();
    }
}
