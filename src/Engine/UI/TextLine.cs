namespace Engine;

/// <summary>One laid-out line of a label: its text, where it starts in the shown text, and its width.</summary>
public readonly record struct TextLine(string Text, int Start, float Width);
