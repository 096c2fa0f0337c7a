using System.Numerics;

namespace Engine;

/// <summary>What a pointer handler hears: where the pointer is and where it went down (screen pixels, y down).</summary>
public readonly record struct PointerData(Vector2 Position, Vector2 PressPosition);
