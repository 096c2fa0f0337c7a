namespace Engine;

/// <summary>
/// The handle of a running routine. Starting one runs it at once up to its first wait; it then resumes in the
/// routine phase of a later frame. It ends when it finishes, is stopped, or its component or object goes away.
/// The handle is all a routine costs besides its iterator: the scheduler keeps the waiting state itself, because
/// the levels start several routines every frame.
/// </summary>
public sealed class Routine
{
    internal Component _owner;
    internal bool _done;

    /// <summary>The handle given for a routine that ended before its first wait.</summary>
    internal static readonly Routine Finished = new() { _done = true };

    public bool IsDone => _done;
    public Component Owner => _owner;

    /// <summary>Ends the routine; it is not resumed again (stopping a finished routine does nothing).</summary>
    public void Stop() => _done = true;
}
