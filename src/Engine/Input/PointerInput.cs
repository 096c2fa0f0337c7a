using System.Collections.Concurrent;
using System.Numerics;

namespace Engine;
/// <summary>
/// The primary pointer (the mouse on the desktop). Hosts push events at any time; they are applied at the
/// start of the next frame, so "pressed this frame" and "released this frame" hold for exactly one frame.
/// </summary>
public sealed class PointerInput
{
    readonly ConcurrentQueue<PointerEvent> _queue = new();
    readonly List<PointerEvent> _frameEvents = new();

    public Vector2 Position { get; private set; }
    public bool Held { get; private set; }
    public bool PressedThisFrame { get; private set; }
    public bool ReleasedThisFrame { get; private set; }

    /// <summary>The events applied in the current frame, in order (the UI turns them into clicks).</summary>
    public IReadOnlyList<PointerEvent> FrameEvents => _frameEvents;

    public void Push(PointerEvent e) => _queue.Enqueue(e);

    internal void BeginFrame()
    {
        _frameEvents.Clear();
        PressedThisFrame = ReleasedThisFrame = false;
        while (_queue.TryDequeue(out var e))
        {
            _frameEvents.Add(e);
            Position = e.Position;
            if (e.Kind == PointerEventKind.Down) { Held = true; PressedThisFrame = true; }
            else if (e.Kind == PointerEventKind.Up) { Held = false; ReleasedThisFrame = true; }
        }
    }
}
