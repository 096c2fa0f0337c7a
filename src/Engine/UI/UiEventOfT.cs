namespace Engine;

/// <summary>Listeners of a UI event that carries a value (a slider's value, a field's text).</summary>
public sealed class UiEvent<T>
{
    readonly List<Action<T>> _listeners = new();

    readonly Component _owner;

    public UiEvent() { }

    /// <summary>An event of a component, named in the log when a listener fails.</summary>
    public UiEvent(Component owner) { _owner = owner; }

    public int ListenerCount => _listeners.Count;
    public void AddListener(Action<T> listener) { if (listener != null) _listeners.Add(listener); }
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        var snapshot = _listeners.ToArray();
        foreach (var l in snapshot)
        {
            try { l(value); } catch (Exception e) { Log.Error($"A listener of {(_owner is null ? "a UI event" : _owner.DescribeForError())} failed: {e}"); }
        }
    }
}
