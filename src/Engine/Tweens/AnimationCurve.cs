namespace Engine;

/// <summary>
/// An authored curve of values over time: keys joined by cubic Hermite segments shaped by their tangents.
/// Before the first key it holds the first value, after the last key the last value. Values are free, so a
/// curve may overshoot 1; used as a tween's ease it maps the time fraction to the progress fraction.
/// </summary>
[Serializable]
public sealed class AnimationCurve
{
    Keyframe[] _keys = Array.Empty<Keyframe>();

    public AnimationCurve() { }

    public AnimationCurve(params Keyframe[] keys) { Keys = keys; }

    /// <summary>The keys in time order (authored keys are sorted when set).</summary>
    [Authored]
    public Keyframe[] Keys
    {
        get => _keys;
        set
        {
            var copy = value == null ? Array.Empty<Keyframe>() : (Keyframe[])value.Clone();
            // A stable sort keeps two keys authored at the same time in their order (a jump).
            _keys = copy.OrderBy(k => k.Time).ToArray();
        }
    }

    public int Length => _keys.Length;

    /// <summary>A straight line from (start, startValue) to (end, endValue).</summary>
    public static AnimationCurve Linear(float start, float startValue, float end, float endValue)
    {
        float slope = end == start ? 0f : (endValue - startValue) / (end - start);
        return new AnimationCurve(new Keyframe(start, startValue, slope, slope), new Keyframe(end, endValue, slope, slope));
    }

    /// <summary>The curve's value at a time (0 for a curve without keys).</summary>
    public float Evaluate(float time)
    {
        var keys = _keys;
        int n = keys.Length;
        if (n == 0) return 0f;
        if (float.IsNaN(time) || time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[n - 1].Time) return keys[n - 1].Value;

        int i = FindSegment(keys, time);
        Keyframe a = keys[i], b = keys[i + 1];
        float span = b.Time - a.Time;
        if (span <= 0f) return b.Value;
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value;

        float s = (time - a.Time) / span;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * a.Value + h10 * span * a.OutTangent + h01 * b.Value + h11 * span * b.InTangent;
    }

    /// <summary>The index of the key that starts the segment holding the time (keys[0].Time &lt; time &lt; last).</summary>
    static int FindSegment(Keyframe[] keys, float time)
    {
        int lo = 0, hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time) lo = mid; else hi = mid;
        }
        return lo;
    }

    /// <summary>The time of the last key (0 without keys).</summary>
    public float EndTime => _keys.Length == 0 ? 0f : _keys[^1].Time;
}
