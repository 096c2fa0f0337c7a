namespace Engine;

/// <summary>
/// The game's view of the clocks of the current world (see <see cref="FrameTime"/>): each frame the unscaled
/// clock advances by 1/60 s and the scaled clock by 1/60 s times <see cref="TimeScale"/>. Local date and time
/// come from <see cref="Clock"/>, which tests replace. Before any world exists it shows a standing clock of its own.
/// </summary>
public static class Time
{
    public const float FrameStep = 1f / 60f;

    static readonly FrameTime Detached = new();

    static FrameTime Of => World.CurrentOrNull?.Time ?? Detached;

    /// <summary>Seconds on the scaled clock since the world started.</summary>
    public static float TimeSinceStart => Of.TimeSinceStart;
    public static double TimeSinceStartPrecise => Of.TimeSinceStartPrecise;
    public static float UnscaledTime => Of.UnscaledTime;
    public static double UnscaledTimePrecise => Of.UnscaledTimePrecise;
    public static float DeltaTime => Of.DeltaTime;
    public static float UnscaledDeltaTime => Of.UnscaledDeltaTime;
    public static int FrameCount => Of.FrameCount;

    /// <inheritdoc cref="FrameTime.TimeScale"/>
    public static float TimeScale
    {
        get => Of.TimeScale;
        set => Of.TimeScale = value;
    }

    /// <inheritdoc cref="FrameTime.TargetFrameRate"/>
    public static int TargetFrameRate
    {
        get => Of.TargetFrameRate;
        set => Of.TargetFrameRate = value;
    }

    /// <summary>The local date and time source of the current world (the device clock by default).</summary>
    public static IClock Clock
    {
        get => Of.Clock;
        set => Of.Clock = value;
    }

    public static DateTime Now => Of.Clock.Now;
}
