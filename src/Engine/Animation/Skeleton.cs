namespace Engine;

/// <summary>
/// One actor's posed copy of a <see cref="Rig"/>: bones, slots with their current parts and colours, and the
/// current skin. Facing comes from the actor object's scale: a negative x scale mirrors the whole skeleton.
/// </summary>
public sealed class Skeleton
{
    readonly Bone[] _bones;
    readonly Slot[] _slots;
    HashSet<string> _reported; // missing skins and slots are reported once each

    public Skeleton(Rig rig)
    {
        Rig = rig ?? throw new ArgumentNullException(nameof(rig));
        _bones = new Bone[rig.Bones.Count];
        for (int i = 0; i < _bones.Length; i++)
        {
            var d = rig.Bones[i];
            _bones[i] = new Bone(d, d.Parent == null ? null : _bones[d.Parent.Index]);
        }
        _slots = new Slot[rig.Slots.Count];
        for (int i = 0; i < _slots.Length; i++) _slots[i] = new Slot(rig.Slots[i], _bones[rig.Slots[i].Bone.Index], this);
        Skin = rig.DefaultSkin;
        SetToSetupPose();
        UpdateWorldTransform();
    }

    public Rig Rig { get; }
    public IReadOnlyList<Bone> Bones => _bones;
    public Bone RootBone => _bones[0];

    /// <summary>In draw order, back to front.</summary>
    public IReadOnlyList<Slot> Slots => _slots;

    public Skin Skin { get; private set; }

    /// <summary>Who this skeleton belongs to, for log lines.</summary>
    internal string Owner { get; set; }

    /// <summary>
    /// Switches to the named skin: every slot shows its current part as that skin draws it, in that skin's colour.
    /// Null or "default" is the rig's default skin. An unknown name is logged and changes nothing.
    /// </summary>
    public bool SetSkin(string name)
    {
        var skin = name == null ? Rig.DefaultSkin : Rig.FindSkin(name);
        if (skin == null)
        {
            if (Report("skin " + name)) Log.Warning($"{Describe()}: rig '{Rig.Name}' has no skin '{name}' (it has: {string.Join(", ", Rig.SkinNames)}); the skin stays '{Skin.Name}'.");
            return false;
        }
        SetSkin(skin);
        return true;
    }

    public void SetSkin(Skin skin)
    {
        Skin = skin ?? Rig.DefaultSkin;
        foreach (var s in _slots)
        {
            s.Refresh();
            s.Color = SetupColorOf(s.Data);
        }
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var b in _bones) b.SetToSetupPose();
    }

    public void SetSlotsToSetupPose()
    {
        foreach (var s in _slots)
        {
            s.SetAttachment(s.Data.AttachmentName);
            s.Color = SetupColorOf(s.Data);
        }
    }

    public Bone FindBone(string name)
    {
        var d = Rig.FindBone(name);
        return d == null ? null : _bones[d.Index];
    }

    public Slot FindSlot(string name)
    {
        var d = Rig.FindSlot(name);
        return d == null ? null : _slots[d.Index];
    }

    /// <summary>A part by slot and name from the current skin, else from the default skin; null if neither has it.</summary>
    public Attachment GetAttachment(int slotIndex, string name)
    {
        if (name == null) return null;
        return Skin.GetAttachment(slotIndex, name) ?? (Skin == Rig.DefaultSkin ? null : Rig.DefaultSkin.GetAttachment(slotIndex, name));
    }

    /// <summary>Shows a part in a slot by names; false (and logged) when the slot does not exist.</summary>
    public bool SetAttachment(string slotName, string attachmentName)
    {
        var slot = FindSlot(slotName);
        if (slot == null)
        {
            if (Report("slot " + slotName)) Log.Warning($"{Describe()}: rig '{Rig.Name}' has no slot '{slotName}'.");
            return false;
        }
        slot.SetAttachment(attachmentName);
        return true;
    }

    /// <summary>Recomputes every bone's placement in skeleton space from the local poses.</summary>
    public void UpdateWorldTransform()
    {
        foreach (var b in _bones) b.UpdateMatrix();
    }

    /// <summary>A slot's colour before any animation: the current skin's colour for it, else the rig's.</summary>
    internal Color SetupColorOf(SlotData slot)
        => Skin.TryGetColor(slot.Index, out var c) || Rig.DefaultSkin.TryGetColor(slot.Index, out c) ? c : slot.Color;

    bool Report(string what) => (_reported ??= new HashSet<string>()).Add(what);

    internal Bone BoneAt(int index) => _bones[index];
    internal Slot SlotAt(int index) => _slots[index];

    internal string Describe() => Owner ?? $"Skeleton of rig '{Rig.Name}'";

    public override string ToString() => $"Skeleton({Rig.Name}, skin {Skin.Name})";
}
