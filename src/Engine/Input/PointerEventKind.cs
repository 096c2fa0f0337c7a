namespace Engine;

/// <summary>What the pointer did.</summary>
public enum PointerEventKind { Move, Down, Up }
