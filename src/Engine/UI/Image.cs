using System.Numerics;

namespace Engine;

/// <summary>
/// A sprite stretched over the element's rectangle (a plain colour when it has none), optionally filled
/// only in part, horizontally, vertically or radially, as progress bars and timers do.
/// </summary>
public sealed class Image : Graphic
{
    [Authored] public Sprite Sprite { get; set; }
    [Authored] public FillMethod FillMethod { get; set; }

    float _fill = 1f;
    [Authored] public float FillAmount { get => _fill; set => _fill = Mathx.Clamp01(value); }

    /// <summary>See <see cref="DrawCommand.FillOrigin"/>.</summary>
    [Authored] public int FillOrigin { get; set; }
    [Authored] public bool FillClockwise { get; set; } = true;

    /// <summary>Keeps the sprite's shape, centred in the rectangle, instead of stretching it.</summary>
    [Authored] public bool PreserveAspect { get; set; }

    /// <summary>Sizes the element to its sprite's natural size in pixels.</summary>
    public void SetNativeSize()
    {
        var rt = RectTransform;
        if (Sprite == null || rt == null) return;
        rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, Sprite.Width);
        rt.SetSizeWithCurrentAnchors(RectAxis.Vertical, Sprite.Height);
    }

    protected internal override void OnDraw(DrawContext context, in Matrix3x2 localToScreen, Rect rect)
    {
        var color = DrawColor;
        if (color.A <= 0f || (FillMethod != FillMethod.None && _fill <= 0f)) return;
        var r = PreserveAspect && Sprite != null ? Fit(rect, Sprite.Width / Sprite.Height) : rect;
        ref var c = ref DrawQuad(context, Sprite, r, localToScreen, color);
        c.Fill = FillMethod;
        c.FillAmount = FillMethod == FillMethod.None ? 1f : _fill;
        c.FillOrigin = FillOrigin;
        c.FillClockwise = FillClockwise;
    }

    static Rect Fit(Rect r, float aspect)
    {
        if (r.Width / r.Height > aspect)
        {
            float w = r.Height * aspect;
            return new Rect(r.X + (r.Width - w) * 0.5f, r.Y, w, r.Height);
        }
        float h = r.Width / aspect;
        return new Rect(r.X, r.Y + (r.Height - h) * 0.5f, r.Width, h);
    }
}
