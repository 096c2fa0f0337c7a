namespace Engine;

/// <summary>
/// A named set of parts and slot colours. A skeleton looks a part up in its current skin first and then in the
/// rig's default skin, so a skin only lists what it changes.
/// </summary>
public sealed class Skin
{
    readonly Dictionary<(int Slot, string Name), Attachment> _attachments = new();
    readonly Dictionary<int, Color> _colors = new();

    internal Skin(string name) { Name = name; }

    public string Name { get; }

    public Attachment GetAttachment(int slotIndex, string name)
        => name != null && _attachments.TryGetValue((slotIndex, name), out var a) ? a : null;

    /// <summary>The colour this skin gives a slot, if it gives one.</summary>
    public bool TryGetColor(int slotIndex, out Color color) => _colors.TryGetValue(slotIndex, out color);

    internal bool HasAttachment(int slotIndex, string name) => _attachments.ContainsKey((slotIndex, name));

    internal void Add(int slotIndex, Attachment attachment) => _attachments[(slotIndex, attachment.Name)] = attachment;

    internal void SetColor(int slotIndex, Color color) => _colors[slotIndex] = color;

    public override string ToString() => $"Skin({Name})";
}
