namespace Engine;

/// <summary>
/// The frame clocks. Each frame the unscaled clock advances by 1/60 s and the scaled clock by
/// 1/60 s times <see cref="TimeScale"/>. Local date and time come from <see cref="Clock"/>, which tests replace.
/// </summary>
public static class Time
{
    public const float FrameStep = 1f / 60f;

    internal static double _time, _unscaledTime;
    internal static float _delta, _unscaledDelta;
    internal static int _frame;
    static float _scale = 1f;

    /// <summary>Seconds on the scaled clock since the world started.</summary>
    public static float TimeSinceStart => (float)_time;
    public static double TimeSinceStartPrecise => _time;
    public static float UnscaledTime => (float)_unscaledTime;
    public static double UnscaledTimePrecise => _unscaledTime;
    public static float DeltaTime => _delta;
    public static float UnscaledDeltaTime => _unscaledDelta;
    public static int FrameCount => _frame;

    /// <summary>0 freezes timed waits, bodies and animations; 1 is normal speed.</summary>
    public static float TimeScale
    {
        get => _scale;
        set => _scale = value < 0 || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>The frame rate the game asks for; the host runs at a fixed 60 either way.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The local date and time source (the device clock by default).</summary>
    public static IClock Clock { get; set; } = SystemClock.Instance;

    public static DateTime Now => Clock.Now;

    internal static void Reset()
    {
        _time = _unscaledTime = 0;
        _delta = _unscaledDelta = 0;
        _frame = 0;
        _scale = 1f;
        TargetFrameRate = 60;
        Clock = SystemClock.Instance;
    }

    internal static void Advance()
    {
        _frame++;
        _unscaledDelta = FrameStep;
        _delta = FrameStep * _scale;
        _unscaledTime += FrameStep;
        _time += (double)FrameStep * _scale;
    }
}
