namespace Engine;

/// <summary>
/// One clip set or queued on a track: what plays, whether it loops, when it starts, how far it has got, and a
/// completion event (at the end of a one-shot play, and at the end of every cycle of a looping one).
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(AnimationState state, int trackIndex, Clip clip, bool loop, float delay, double startTime)
    {
        State = state; TrackIndex = trackIndex; Clip = clip; Loop = loop; Delay = delay; StartTime = startTime;
    }

    internal AnimationState State { get; }

    /// <summary>On the state's clock, when the entry begins (or began) to play.</summary>
    internal double StartTime { get; }

    internal int CyclesReported;

    public int TrackIndex { get; }
    public Clip Clip { get; }

    /// <summary>The clip name it was asked for.</summary>
    public string Name => Clip.Name;

    public bool Loop { get; }

    /// <summary>Seconds one play lasts (the clip's duration).</summary>
    public float Duration => Clip.Duration;

    /// <summary>The delay it was queued with (0 for an entry that was set).</summary>
    public float Delay { get; }

    /// <summary>Seconds since it began to play (0 before that), on the animation's clock.</summary>
    public float Time => (float)Math.Max(0.0, State.Now - StartTime);

    /// <summary>Where in one play of the clip it stands: wrapped for a looping entry, held at the end for a one-shot.</summary>
    public float ClipTime => Loop ? Time % Duration : Math.Min(Time, Duration);

    /// <summary>A one-shot that has reached its end, or a looping entry that has finished at least one cycle.</summary>
    public bool IsComplete => CyclesReported > 0;

    /// <summary>Raised at the end of a one-shot play and at the end of each cycle of a looping entry.</summary>
    public event Action<TrackEntry> Complete;

    internal void RaiseComplete() => Complete?.Invoke(this);

    public override string ToString() => $"TrackEntry({TrackIndex}: {Name}{(Loop ? ", loop" : "")})";
}
