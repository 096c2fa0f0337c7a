namespace Engine;

/// <summary>How a looping tween starts each new cycle.</summary>
public enum LoopMode
{
    /// <summary>
    /// Each cycle starts again from the start value (a clamped loop). A rotate-around tween keeps turning
    /// instead, each cycle adding its angle to the last.
    /// </summary>
    Restart,

    /// <summary>Every other cycle plays backwards, from the end value to the start value.</summary>
    PingPong,
}
