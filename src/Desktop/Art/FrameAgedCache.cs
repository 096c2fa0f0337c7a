namespace Desktop.Art;

/// <summary>
/// A map whose entries remember the frame they were last used in, so what no frame has shown for a while
/// (the art of a scene left behind, the sizes of a window before it was resized) can be let go.
/// </summary>
public sealed class FrameAgedCache<TKey, TValue> where TKey : notnull
{
    readonly Dictionary<TKey, (TValue Value, long LastUsed)> _entries = new();
    readonly List<TKey> _old = new();

    public long Frame { get; private set; }
    public int Count => _entries.Count;

    public void NextFrame() => Frame++;

    public bool TryGet(TKey key, out TValue value)
    {
        if (_entries.TryGetValue(key, out var e))
        {
            _entries[key] = (e.Value, Frame);
            value = e.Value;
            return true;
        }
        value = default;
        return false;
    }

    public bool ContainsKey(TKey key) => _entries.ContainsKey(key);

    public void Add(TKey key, TValue value) => _entries[key] = (value, Frame);

    /// <summary>Removes the entries unused for more than maxAge frames and hands each to release.</summary>
    public void RemoveOlderThan(long maxAge, Action<TValue> release)
    {
        _old.Clear();
        foreach (var (key, e) in _entries)
            if (Frame - e.LastUsed > maxAge) _old.Add(key);
        foreach (var key in _old)
        {
            release(_entries[key].Value);
            _entries.Remove(key);
        }
    }

    public IEnumerable<TValue> Values => _entries.Values.Select(e => e.Value);

    public void Clear() => _entries.Clear();
}
