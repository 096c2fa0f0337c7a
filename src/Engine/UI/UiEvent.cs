namespace Engine;

/// <summary>
/// Listeners of a UI event, called in the order they were added. A failing listener is logged and the
/// others still run.
/// </summary>
public sealed class UiEvent
{
    readonly List<Action> _listeners = new();

    readonly Component _owner;

    public UiEvent() { }

    /// <summary>An event of a component, named in the log when a listener fails.</summary>
    public UiEvent(Component owner) { _owner = owner; }

    public int ListenerCount => _listeners.Count;
    public void AddListener(Action listener) { if (listener != null) _listeners.Add(listener); }
    public void RemoveListener(Action listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        // A listener may add or remove listeners; this call runs the ones there when it began.
        var snapshot = _listeners.ToArray();
        foreach (var l in snapshot)
        {
            try { l(); } catch (Exception e) { Log.Error($"A listener of {(_owner is null ? "a UI event" : _owner.DescribeForError())} failed: {e}"); }
        }
    }
}
