namespace Engine;

/// <summary>
/// One name of a rig's clip catalogue: an authored motion played over this clip's own duration (the motion is
/// stretched or squeezed to fit), looping by default or not. Many clip names may share one motion.
/// </summary>
public sealed class Clip
{
    internal Clip(string name, Motion motion, float duration, bool loop)
    {
        Name = name; Motion = motion; Duration = duration; Loop = loop;
    }

    public string Name { get; }
    public Motion Motion { get; }

    /// <summary>Seconds one play of the clip lasts (always above zero).</summary>
    public float Duration { get; }

    /// <summary>Whether the clip loops when it is played without saying so.</summary>
    public bool Loop { get; }

    /// <summary>Where in the motion a moment of one play of the clip falls.</summary>
    public float MotionTime(float clipTime) => clipTime * (Motion.Duration / Duration);

    public override string ToString() => $"Clip({Name} -> {Motion.Name}, {Duration}s{(Loop ? ", loop" : "")})";
}
