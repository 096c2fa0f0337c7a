namespace Engine;

/// <summary>How a key moves on to the next one.</summary>
internal enum KeyCurve : byte { Linear, Stepped, EaseIn, EaseOut, EaseInOut }

/// <summary>
/// Keys of one value of one bone or slot. Before the first key the first key's value holds, after the last key
/// the last one's; each key's curve shapes the way to the next key.
/// </summary>
internal abstract class Timeline
{
    protected readonly float[] Times;
    protected readonly KeyCurve[] Curves;

    protected Timeline(float[] times, KeyCurve[] curves) { Times = times; Curves = curves; }

    public abstract void Apply(Skeleton skeleton, float time);

    /// <summary>The key at or before the time (-1 before the first key) and the eased way to the next key.</summary>
    protected int Locate(float time, out float fraction)
    {
        fraction = 0f;
        var times = Times;
        if (time < times[0]) return -1;
        int last = times.Length - 1;
        if (time >= times[last]) return last;
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= time) lo = mid; else hi = mid;
        }
        float t = (time - times[lo]) / (times[lo + 1] - times[lo]);
        fraction = Curves[lo] switch
        {
            KeyCurve.Stepped => 0f,
            KeyCurve.EaseIn => t * t,
            KeyCurve.EaseOut => 1f - (1f - t) * (1f - t),
            KeyCurve.EaseInOut => t * t * (3f - 2f * t),
            _ => t,
        };
        return lo;
    }

    /// <summary>A keyed number at the time: the first key's value before it, the last key's after it.</summary>
    protected float Sample(float[] values, float time)
    {
        int i = Locate(time, out float f);
        if (i < 0) return values[0];
        if (i == values.Length - 1 || f == 0f) return values[i];
        return values[i] + (values[i + 1] - values[i]) * f;
    }
}

/// <summary>Degrees added to a bone's setup rotation.</summary>
internal sealed class RotateTimeline : Timeline
{
    readonly int _bone;
    readonly float[] _degrees;

    public RotateTimeline(int bone, float[] times, KeyCurve[] curves, float[] degrees) : base(times, curves) { _bone = bone; _degrees = degrees; }

    public override void Apply(Skeleton skeleton, float time)
    {
        var b = skeleton.BoneAt(_bone);
        b.Rotation = b.Data.Rotation + Sample(_degrees, time);
    }
}

/// <summary>An offset added to a bone's setup position (world units).</summary>
internal sealed class TranslateTimeline : Timeline
{
    readonly int _bone;
    readonly float[] _x, _y;

    public TranslateTimeline(int bone, float[] times, KeyCurve[] curves, float[] x, float[] y) : base(times, curves) { _bone = bone; _x = x; _y = y; }

    public override void Apply(Skeleton skeleton, float time)
    {
        var b = skeleton.BoneAt(_bone);
        b.X = b.Data.Position.X + Sample(_x, time);
        b.Y = b.Data.Position.Y + Sample(_y, time);
    }
}

/// <summary>A factor on a bone's setup scale.</summary>
internal sealed class ScaleTimeline : Timeline
{
    readonly int _bone;
    readonly float[] _x, _y;

    public ScaleTimeline(int bone, float[] times, KeyCurve[] curves, float[] x, float[] y) : base(times, curves) { _bone = bone; _x = x; _y = y; }

    public override void Apply(Skeleton skeleton, float time)
    {
        var b = skeleton.BoneAt(_bone);
        b.ScaleX = b.Data.Scale.X * Sample(_x, time);
        b.ScaleY = b.Data.Scale.Y * Sample(_y, time);
    }
}

/// <summary>Swaps the part a slot shows; before the first key the slot keeps its part.</summary>
internal sealed class AttachmentTimeline : Timeline
{
    readonly int _slot;
    readonly string[] _names;

    public AttachmentTimeline(int slot, float[] times, string[] names) : base(times, new KeyCurve[times.Length]) { _slot = slot; _names = names; }

    public override void Apply(Skeleton skeleton, float time)
    {
        int i = Locate(time, out _);
        if (i >= 0) skeleton.SlotAt(_slot).SetAttachment(_names[i]);
    }
}

/// <summary>A tint multiplied onto the slot's colour from its skin.</summary>
internal sealed class ColorTimeline : Timeline
{
    readonly int _slot;
    readonly Color[] _colors;

    public ColorTimeline(int slot, float[] times, KeyCurve[] curves, Color[] colors) : base(times, curves) { _slot = slot; _colors = colors; }

    public override void Apply(Skeleton skeleton, float time)
    {
        var slot = skeleton.SlotAt(_slot);
        int i = Locate(time, out float f);
        Color tint = i < 0 ? _colors[0] : (i == _colors.Length - 1 || f == 0f) ? _colors[i] : Color.Lerp(_colors[i], _colors[i + 1], f);
        slot.Color = skeleton.SetupColorOf(slot.Data) * tint;
    }
}
