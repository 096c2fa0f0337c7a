namespace Engine;

/// <summary>
/// One key of an <see cref="AnimationCurve"/>: a value at a time, with the slopes the curve leaves it with
/// (<see cref="OutTangent"/>) and arrives at it with (<see cref="InTangent"/>). An infinite tangent makes the
/// curve hold the earlier key's value until the later key (a step).
/// </summary>
[Serializable]
public struct Keyframe
{
    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        Time = time; Value = value; InTangent = inTangent; OutTangent = outTangent;
    }

    [Authored] public float Time { get; set; }
    [Authored] public float Value { get; set; }
    [Authored] public float InTangent { get; set; }
    [Authored] public float OutTangent { get; set; }

    public override readonly string ToString() => FormattableString.Invariant($"({Time}, {Value}, in {InTangent}, out {OutTangent})");
}
