using Desktop.Hosting;
using Engine;
using Microsoft.Xna.Framework.Input;
using NVector2 = System.Numerics.Vector2;

namespace Desktop.Input;

/// <summary>
/// The mouse as the game's primary pointer: each frame its window position is mapped through the letterbox
/// to the reference screen, and changes are pushed as Move, Down and Up events.
/// </summary>
public sealed class PointerBridge
{
    NVector2? _lastPosition;
    bool _wasDown;

    public void Poll(Letterbox box, PointerInput pointer)
    {
        var state = Mouse.GetState();
        Push(box, new NVector2(state.X, state.Y), state.LeftButton == ButtonState.Pressed, pointer);
    }

    /// <summary>Pushes what changed since the last poll: a move first, so a press lands where the pointer now is.</summary>
    public void Push(Letterbox box, NVector2 windowPoint, bool down, PointerInput pointer)
    {
        var at = box.ToReference(windowPoint);
        if (_lastPosition != at) pointer.Push(new PointerEvent(PointerEventKind.Move, at));
        if (down != _wasDown) pointer.Push(new PointerEvent(down ? PointerEventKind.Down : PointerEventKind.Up, at));
        _lastPosition = at;
        _wasDown = down;
    }
}
