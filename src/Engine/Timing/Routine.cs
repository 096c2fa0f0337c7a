using System.Collections;

namespace Engine;

/// <summary>
/// A running routine: an iterator owned by a component. Starting one runs it at once up to its first wait;
/// it then resumes in the routine phase of a later frame. It ends when it finishes, is stopped, or its
/// component or object goes away.
/// </summary>
public sealed class Routine
{
    internal IEnumerator _body;
    internal Component _owner;
    internal bool _done;
    internal int _waitFrame;        // frame in which the current wait began
    internal double _resumeAt;      // clock time to resume at (scaled or unscaled)
    internal bool _unscaled;
    internal Routine _awaiting;     // a routine this one waits for

    /// <summary>The handle given for a routine that ended before its first wait.</summary>
    internal static readonly Routine Finished = new() { _done = true };

    public bool IsDone => _done;
    public Component Owner => _owner;

    public void Stop()
    {
        if (_done) return;
        _done = true;
        _body = null;
    }
}
