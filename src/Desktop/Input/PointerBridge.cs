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
    readonly MouseButtonWatch _buttons;
    NVector2? _lastPosition;
    bool _wasDown;
    bool _pressedElsewhere;

    public PointerBridge() { }

    /// <param name="buttons">The presses and releases between samples; null to rely on the samples alone.</param>
    public PointerBridge(MouseButtonWatch buttons) => _buttons = buttons;

    public void Poll(Letterbox box, int windowWidth, int windowHeight, PointerInput pointer)
    {
        Replay(box, windowWidth, windowHeight, pointer);
        var state = Mouse.GetState();
        var at = new NVector2(state.X, state.Y);
        Push(box, at, state.LeftButton == ButtonState.Pressed, Inside(at, windowWidth, windowHeight), pointer);
    }

    /// <summary>
    /// Pushes the presses and releases seen since the last frame, in order, so that a click made between two
    /// samples still lands. One the sample already showed changes nothing, as <see cref="Push"/> only pushes changes.
    /// </summary>
    internal void Replay(Letterbox box, int windowWidth, int windowHeight, PointerInput pointer)
    {
        if (_buttons == null) return;
        while (_buttons.TryTake(out var change))
            Push(box, change.Point, change.Down, Inside(change.Point, windowWidth, windowHeight), pointer);
    }

    static bool Inside(NVector2 p, int windowWidth, int windowHeight)
        => p.X >= 0 && p.Y >= 0 && p.X < windowWidth && p.Y < windowHeight;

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
