namespace Engine;

/// <summary>
/// What an actor plays, by track (the game uses track 0; higher tracks are layered over it):
/// <list type="bullet">
/// <item><see cref="SetAnimation(int, string, bool)"/> plays a clip at once, replacing what plays and dropping what was queued;</item>
/// <item><see cref="AddAnimation"/> queues a clip: with a delay d &gt; 0 it starts d seconds after the entry before
/// it started; with d = 0 when that entry ends (for a looping one, at the end of the cycle it is in);</item>
/// <item><see cref="ClearTracks"/> stops everything and the pose holds where it is.</item>
/// </list>
/// A one-shot clip that has ended holds its last pose. An unknown clip name is logged and changes nothing.
/// The state runs on whatever time it is given: the actor's component feeds it the scaled clock.
/// </summary>
public sealed class AnimationState
{
    /// <summary>Tolerance for clock comparisons: frame steps of 1/60 s do not add up to round seconds exactly.</summary>
    internal const double Epsilon = 1e-5;

    /// <summary>Tracks beyond this are a mistake in the calling code, not a reason to grow without bound.</summary>
    public const int MaxTracks = 16;

    sealed class Track
    {
        public TrackEntry Current;
        public readonly List<TrackEntry> Queue = new(4);
    }

    readonly Track[] _tracks = new Track[MaxTracks];
    int _trackCount;
    readonly List<TrackEntry> _completed = new(4);
    HashSet<string> _reported; // a script asking every frame for a missing clip says so once
    double _now;

    public AnimationState(Rig rig)
    {
        Rig = rig ?? throw new ArgumentNullException(nameof(rig));
    }

    public Rig Rig { get; }

    /// <summary>Raised for every entry that completes a play or a cycle, after the entry's own event.</summary>
    public event Action<TrackEntry> Complete;

    /// <summary>Who this state belongs to, for log lines.</summary>
    internal string Owner { get; set; }

    /// <summary>Seconds this state has been advanced in all.</summary>
    internal double Now => _now;

    /// <summary>Plays the clip on the track at once with the clip's own loop setting.</summary>
    public TrackEntry SetAnimation(int trackIndex, string clipName)
    {
        var clip = Lookup(trackIndex, clipName);
        return clip == null ? null : SetAnimation(trackIndex, clip, clip.Loop);
    }

    /// <summary>Plays the clip on the track at once, replacing what plays and dropping the queue; null if unknown.</summary>
    public TrackEntry SetAnimation(int trackIndex, string clipName, bool loop)
    {
        var clip = Lookup(trackIndex, clipName);
        return clip == null ? null : SetAnimation(trackIndex, clip, loop);
    }

    TrackEntry SetAnimation(int trackIndex, Clip clip, bool loop)
    {
        var track = TrackAt(trackIndex);
        track.Queue.Clear();
        var entry = new TrackEntry(this, trackIndex, clip, loop, 0f, _now);
        track.Current = entry;
        return entry;
    }

    /// <summary>
    /// Queues the clip after the track's last entry: with delay &gt; 0 it starts that many seconds after the last
    /// entry started, with 0 when the last entry ends (a looping one: at the end of its current cycle). On an empty
    /// track it starts after the delay. An entry never starts in the past. Null if the clip is unknown.
    /// </summary>
    public TrackEntry AddAnimation(int trackIndex, string clipName, bool loop, float delay)
    {
        var clip = Lookup(trackIndex, clipName);
        if (clip == null) return null;
        var track = TrackAt(trackIndex);
        if (!(delay > 0f)) delay = 0f; // negative or NaN: right after the previous entry
        var previous = track.Queue.Count > 0 ? track.Queue[^1] : track.Current;
        double start = previous == null ? _now + delay
            : delay > 0f ? previous.StartTime + delay
            : EndOf(previous);
        var entry = new TrackEntry(this, trackIndex, clip, loop, delay, Math.Max(start, _now));
        track.Queue.Add(entry);
        return entry;
    }

    /// <summary>Queues the clip with the clip's own loop setting.</summary>
    public TrackEntry AddAnimation(int trackIndex, string clipName, float delay)
    {
        var clip = Rig.FindClip(clipName);
        return AddAnimation(trackIndex, clipName, clip?.Loop ?? false, delay);
    }

    /// <summary>Stops every track; the skeleton keeps its current pose.</summary>
    public void ClearTracks()
    {
        for (int i = 0; i < _trackCount; i++) Clear(_tracks[i]);
    }

    public void ClearTrack(int trackIndex)
    {
        CheckIndex(trackIndex);
        if (trackIndex < _trackCount) Clear(_tracks[trackIndex]);
    }

    /// <summary>The entry playing on the track, or null.</summary>
    public TrackEntry GetCurrent(int trackIndex)
    {
        CheckIndex(trackIndex);
        return trackIndex < _trackCount ? _tracks[trackIndex].Current : null;
    }

    /// <summary>The entries waiting on the track, in order.</summary>
    public IReadOnlyList<TrackEntry> GetQueue(int trackIndex)
    {
        CheckIndex(trackIndex);
        return trackIndex < _trackCount ? _tracks[trackIndex].Queue : Array.Empty<TrackEntry>();
    }

    /// <summary>Moves the clock on, starts queued entries that are due and raises completion events.</summary>
    public void Update(float delta)
    {
        if (delta > 0f && float.IsFinite(delta)) _now += delta;
        for (int i = 0; i < _trackCount; i++)
        {
            var track = _tracks[i];
            while (track.Queue.Count > 0 && track.Queue[0].StartTime <= _now + Epsilon)
            {
                var next = track.Queue[0];
                track.Queue.RemoveAt(0);
                if (track.Current != null) NoteCompletions(track.Current, Math.Min(_now, next.StartTime));
                track.Current = next;
            }
            if (track.Current != null) NoteCompletions(track.Current, _now);
        }
        RaiseCompletions();
    }

    /// <summary>
    /// Poses the skeleton from the setup pose with every track's entry, lower tracks first. With nothing playing
    /// the skeleton is left as it is. Returns whether anything was applied.
    /// </summary>
    public bool Apply(Skeleton skeleton)
    {
        bool any = false;
        for (int i = 0; i < _trackCount; i++)
        {
            var entry = _tracks[i].Current;
            if (entry == null) continue;
            if (!any) { skeleton.SetToSetupPose(); any = true; }
            entry.Clip.Motion.Apply(skeleton, entry.Clip.MotionTime(entry.ClipTime));
        }
        return any;
    }

    static double EndOf(TrackEntry entry)
    {
        double d = entry.Duration;
        if (!entry.Loop) return entry.StartTime + d;
        double elapsed = entry.State._now - entry.StartTime;
        if (elapsed < 0) return entry.StartTime + d;
        return entry.StartTime + (Math.Floor(elapsed / d) + 1) * d;
    }

    void NoteCompletions(TrackEntry entry, double at)
    {
        double elapsed = at - entry.StartTime;
        int done = entry.Loop ? (int)Math.Min(int.MaxValue, Math.Floor((elapsed + Epsilon) / entry.Duration))
                              : elapsed >= entry.Duration - Epsilon ? 1 : 0;
        while (entry.CyclesReported < done)
        {
            entry.CyclesReported++;
            _completed.Add(entry);
        }
    }

    void RaiseCompletions()
    {
        // Handlers may set or queue clips; they see the state as it stands after this update.
        for (int i = 0; i < _completed.Count; i++)
        {
            var e = _completed[i];
            try
            {
                e.RaiseComplete();
                Complete?.Invoke(e);
            }
            catch (Exception ex) { Log.Error($"{Describe()}: a completion handler of '{e.Name}' failed: {ex}"); }
        }
        _completed.Clear();
    }

    static void Clear(Track t)
    {
        t.Current = null;
        t.Queue.Clear();
    }

    Clip Lookup(int trackIndex, string clipName)
    {
        CheckIndex(trackIndex);
        var clip = Rig.FindClip(clipName);
        if (clip == null && (_reported ??= new HashSet<string>()).Add(clipName ?? ""))
            Log.Warning($"{Describe()}: rig '{Rig.Name}' has no clip '{clipName ?? "(none)"}'; track {trackIndex} goes on as it was.");
        return clip;
    }

    Track TrackAt(int index)
    {
        while (_trackCount <= index) _tracks[_trackCount++] = new Track();
        return _tracks[index];
    }

    static void CheckIndex(int index)
    {
        if ((uint)index >= MaxTracks)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Animation tracks run from 0 to {MaxTracks - 1}.");
    }

    string Describe() => Owner ?? $"Animation of rig '{Rig.Name}'";
}
