namespace Engine;

/// <summary>A slot of a rig: the place on a bone where one part at a time is shown, with its setup part and colour.</summary>
public sealed class SlotData
{
    internal SlotData(int index, string name, BoneData bone, string attachmentName, Color color)
    {
        Index = index; Name = name; Bone = bone; AttachmentName = attachmentName; Color = color;
    }

    /// <summary>Position in the rig's draw order (0 is drawn first, at the back).</summary>
    public int Index { get; }
    public string Name { get; }
    public BoneData Bone { get; }

    /// <summary>The part shown in the setup pose; null shows nothing.</summary>
    public string AttachmentName { get; }

    public Color Color { get; }

    public override string ToString() => $"Slot({Name})";
}
