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
    bool _pressedElsewhere;

    public void Poll(Letterbox box, int windowWidth, int windowHeight, PointerInput pointer)
    {
        var state = Mouse.GetState();
        bool inside = state.X >= 0 && state.Y >= 0 && state.X < windowWidth && state.Y < windowHeight;
        Push(box, new NVector2(state.X, state.Y), state.LeftButton == ButtonState.Pressed, inside, pointer);
    }

    /// <summary>
    /// Pushes what changed since the last poll: a move first, so a press lands where the pointer now is. A
    /// press begins only inside the window (a click on another program is not the game's); its release is
    /// delivered wherever it happens, so a press never stays held.
    /// </summary>
    public void Push(Letterbox box, NVector2 windowPoint, bool down, bool inside, PointerInput pointer)
    {
        var at = box.ToReference(windowPoint);
        if (!down) _pressedElsewhere = false;
        else if (!_wasDown && !inside) _pressedElsewhere = true;
        if (_pressedElsewhere) down = false;
        if (_lastPosition != at) pointer.Push(new PointerEvent(PointerEventKind.Move, at));
        if (down != _wasDown) pointer.Push(new PointerEvent(down ? PointerEventKind.Down : PointerEventKind.Up, at));
        _lastPosition = at;
        _wasDown = down;
    }
}
