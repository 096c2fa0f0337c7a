namespace Engine;

/// <summary>
/// One animated property of one object of a clip: the object by its path below the animator's object
/// (empty for that object itself), the property, and a curve per channel; a missing curve leaves its
/// channel as it is.
/// </summary>
[Serializable]
public sealed class ClipTrack
{
    [Authored] public string Path { get; set; } = "";
    [Authored] public ClipProperty Property { get; set; }
    [Authored] public AnimationCurve[] Curves { get; set; } = Array.Empty<AnimationCurve>();

    public float EndTime
    {
        get
        {
            float end = 0f;
            if (Curves != null) foreach (var c in Curves) if (c != null) end = MathF.Max(end, c.EndTime);
            return end;
        }
    }
}
