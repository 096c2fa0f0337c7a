using System.Collections.Concurrent;

namespace Engine;
/// <summary>Typed characters and editing keys from the host, applied at the start of the next frame.</summary>
public sealed class KeyboardInput
{
    readonly ConcurrentQueue<object> _queue = new();
    readonly List<object> _frame = new();

    public void PushText(char c) => _queue.Enqueue(c);
    public void PushKey(TextKey key) => _queue.Enqueue(key);

    /// <summary>This frame's characters (char) and keys (TextKey), in order.</summary>
    public IReadOnlyList<object> FrameInput => _frame;

    internal void BeginFrame()
    {
        _frame.Clear();
        while (_queue.TryDequeue(out var o)) _frame.Add(o);
    }
}
