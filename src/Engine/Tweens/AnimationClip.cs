namespace Engine;

/// <summary>An authored keyframe animation of an object and its children, played by an <see cref="Animator"/>.</summary>
[Serializable]
public sealed class AnimationClip
{
    [Authored] public string Name { get; set; } = "";

    /// <summary>A looping clip starts over at its end; a clip played once holds its last pose.</summary>
    [Authored] public bool Loop { get; set; }

    [Authored] public List<ClipTrack> Tracks { get; set; } = new();

    /// <summary>Seconds up to the last key of any track.</summary>
    public float Length
    {
        get
        {
            float end = 0f;
            if (Tracks != null) foreach (var t in Tracks) if (t != null) end = MathF.Max(end, t.EndTime);
            return end;
        }
    }
}
