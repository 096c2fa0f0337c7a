namespace Engine;

/// <summary>Keys the text fields care about.</summary>
public enum TextKey { Backspace, Delete, Enter, Escape, Left, Right, Home, End }
