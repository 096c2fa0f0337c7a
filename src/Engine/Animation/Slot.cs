namespace Engine;

/// <summary>A slot of one actor's skeleton: the part it shows now and its colour.</summary>
public sealed class Slot
{
    readonly Skeleton _skeleton;

    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        Data = data; Bone = bone; _skeleton = skeleton;
    }

    public SlotData Data { get; }
    public string Name => Data.Name;
    public Bone Bone { get; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The part shown, or null when the slot is empty.</summary>
    public Attachment Attachment { get; private set; }

    /// <summary>The name the slot was asked to show (kept even when the current skin has no such part).</summary>
    public string AttachmentName { get; private set; }

    /// <summary>Shows the named part from the current skin (or the default skin); null empties the slot.</summary>
    public void SetAttachment(string name)
    {
        if (name == AttachmentName && (Attachment != null || name == null)) return;
        AttachmentName = name;
        Attachment = _skeleton.GetAttachment(Data.Index, name);
    }

    internal void Refresh() => Attachment = _skeleton.GetAttachment(Data.Index, AttachmentName);

    public override string ToString() => $"Slot({Name}: {AttachmentName ?? "empty"})";
}
