namespace Engine;

/// <summary>
/// An authored movement of a rig: keys for bone rotation, translation and scale, part swaps and slot colours,
/// over its own duration. Clips of the catalogue play it at their own speed.
/// </summary>
public sealed class Motion
{
    readonly Timeline[] _timelines;

    internal Motion(string name, float duration, Timeline[] timelines)
    {
        Name = name; Duration = duration; _timelines = timelines;
    }

    public string Name { get; }

    /// <summary>The motion's own length in seconds (its keys lie between 0 and this).</summary>
    public float Duration { get; }

    /// <summary>Poses the skeleton at a moment of the motion, over whatever pose it has.</summary>
    public void Apply(Skeleton skeleton, float time)
    {
        foreach (var t in _timelines) t.Apply(skeleton, time);
    }

    public override string ToString() => $"Motion({Name}, {Duration}s)";
}
