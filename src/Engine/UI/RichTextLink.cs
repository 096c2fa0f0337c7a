namespace Engine;

/// <summary>A link of a rich-text label: its id and the characters of the shown text it covers.</summary>
public readonly record struct RichTextLink(string Id, int Start, int Length)
{
    public bool Covers(int index) => index >= Start && index < Start + Length;
}
