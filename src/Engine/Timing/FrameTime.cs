namespace Engine;

/// <summary>
/// The clocks of one world. Each frame the unscaled clock advances by 1/60 s and the scaled clock by 1/60 s
/// times <see cref="TimeScale"/>; every world starts at frame 0 with its own clocks, so two worlds in one
/// process never move each other's. Game code reads them through <see cref="Time"/>.
/// </summary>
public sealed class FrameTime
{
    double _time, _unscaledTime;
    float _delta, _unscaledDelta;
    int _frame;
    float _scale = 1f;

    /// <param name="clock">The local date and time source; the device clock when null.</param>
    public FrameTime(IClock clock = null) { Clock = clock ?? SystemClock.Instance; }

    /// <summary>Seconds on the scaled clock since the world started.</summary>
    public float TimeSinceStart => (float)_time;
    public double TimeSinceStartPrecise => _time;
    public float UnscaledTime => (float)_unscaledTime;
    public double UnscaledTimePrecise => _unscaledTime;
    public float DeltaTime => _delta;
    public float UnscaledDeltaTime => _unscaledDelta;
    public int FrameCount => _frame;

    /// <summary>0 freezes timed waits, bodies and animations; 1 is normal speed.</summary>
    public float TimeScale
    {
        get => _scale;
        set => _scale = value < 0 || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>The frame rate the game asks for; the host runs at a fixed 60 either way.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The local date and time source (the device clock by default).</summary>
    public IClock Clock { get; set; }

    internal void Advance()
    {
        _frame++;
        _unscaledDelta = Time.FrameStep;
        _delta = Time.FrameStep * _scale;
        _unscaledTime += Time.FrameStep;
        _time += (double)Time.FrameStep * _scale;
    }
}
