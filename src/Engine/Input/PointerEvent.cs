using System.Numerics;

namespace Engine;

/// <summary>One pointer event from the host, in screen coordinates of the 1080 x 1920 reference.</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position);
