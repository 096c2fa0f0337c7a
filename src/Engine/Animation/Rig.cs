namespace Engine;

/// <summary>
/// A character's skeleton as authored in content/rigs: bones, slots in draw order, skins, motions and the clip
/// catalogue. Shared by every actor that uses it; each actor poses its own <see cref="Skeleton"/>.
/// </summary>
public sealed class Rig
{
    public const string DefaultSkinName = "default";

    readonly Dictionary<string, BoneData> _bonesByName = new();
    readonly Dictionary<string, SlotData> _slotsByName = new();
    readonly Dictionary<string, Skin> _skins;
    readonly Dictionary<string, Motion> _motions;
    readonly Dictionary<string, Clip> _clips;

    internal Rig(string name, BoneData[] bones, SlotData[] slots, Dictionary<string, Skin> skins,
        Dictionary<string, Motion> motions, Dictionary<string, Clip> clips)
    {
        Name = name; Bones = bones; Slots = slots; _skins = skins; _motions = motions; _clips = clips;
        foreach (var b in bones) _bonesByName[b.Name] = b;
        foreach (var s in slots) _slotsByName[s.Name] = s;
        if (!skins.TryGetValue(DefaultSkinName, out var def)) skins[DefaultSkinName] = def = new Skin(DefaultSkinName);
        DefaultSkin = def;
    }

    /// <summary>A rig with one bone and nothing to show or play, standing in for a missing one.</summary>
    internal static Rig Empty(string name)
        => new(name, new[] { new BoneData(0, "root", null, default, 0, System.Numerics.Vector2.One) }, Array.Empty<SlotData>(),
            new Dictionary<string, Skin>(), new Dictionary<string, Motion>(), new Dictionary<string, Clip>());

    public string Name { get; }

    /// <summary>Parents before children; the first is the root.</summary>
    public IReadOnlyList<BoneData> Bones { get; }

    /// <summary>In draw order, back to front.</summary>
    public IReadOnlyList<SlotData> Slots { get; }

    public Skin DefaultSkin { get; }
    public IReadOnlyCollection<string> SkinNames => _skins.Keys;
    public IReadOnlyCollection<string> ClipNames => _clips.Keys;
    public IReadOnlyCollection<Motion> Motions => _motions.Values;

    public Clip FindClip(string name) => name != null && _clips.TryGetValue(name, out var c) ? c : null;
    public Skin FindSkin(string name) => name != null && _skins.TryGetValue(name, out var s) ? s : null;
    public Motion FindMotion(string name) => name != null && _motions.TryGetValue(name, out var m) ? m : null;
    public BoneData FindBone(string name) => name != null && _bonesByName.TryGetValue(name, out var b) ? b : null;
    public SlotData FindSlot(string name) => name != null && _slotsByName.TryGetValue(name, out var s) ? s : null;

    public override string ToString() => $"Rig({Name})";
}
