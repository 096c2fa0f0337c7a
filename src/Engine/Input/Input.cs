/*
 * Forwards every read to the current world's pointer, whose state changes only when its BeginFrame
 * drains the queued events.
 */
using System.Numerics;

namespace Engine;

/// <summary>The game's view of the primary pointer.</summary>
public static class Input
{
    public static Vector2 PointerPosition => World.Current.Input.Position;
    public static bool PointerHeld => World.Current.Input.Held;
    /// <summary>
    /// A Down and Up drained in the same frame leave this true while PointerHeld is already false.
    /// </summary>
    public static bool PointerPressedThisFrame => World.Current.Input.PressedThisFrame;
    public static bool PointerReleasedThisFrame => World.Current.Input.ReleasedThisFrame;
}
