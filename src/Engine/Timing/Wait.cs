namespace Engine;

/// <summary>
/// What a routine yields. <c>yield return null</c> or a wait of 0 s resumes on the next frame whatever the
/// time scale; a wait of t &gt; 0 s runs on the scaled clock (never while the time scale is 0) unless unscaled.
/// Yielding a <see cref="Routine"/> waits until it ends.
/// </summary>
public sealed class Wait
{
    internal readonly float Seconds;
    internal readonly bool Unscaled;

    Wait(float seconds, bool unscaled) { Seconds = seconds; Unscaled = unscaled; }

    static readonly Wait NextFrameInstance = new(0f, false);

    /// <summary>Resumes on the next frame.</summary>
    public static Wait NextFrame => NextFrameInstance;

    public static Wait ForSeconds(float seconds) => seconds <= 0f ? NextFrameInstance : new Wait(seconds, false);

    public static Wait ForSecondsUnscaled(float seconds) => seconds <= 0f ? NextFrameInstance : new Wait(seconds, true);
}
