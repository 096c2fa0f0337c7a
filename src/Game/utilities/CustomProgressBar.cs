using System.Numerics;
using Engine;

namespace Utilities.Common;

/// <summary>
/// A bar of two sprites: the background, and a filling below it whose x scale is the fill (pivot it on its
/// left edge so it grows to the right).
/// </summary>
[Serializable]
public sealed class CustomProgressBar
{
    public SpriteRenderer sprProgressBar;
    SpriteRenderer _sprProgressBarValue;

    /// <summary>The first sprite found under each child of the background in turn; kept once found.</summary>
    SpriteRenderer sprProgressBarValue
    {
        get
        {
            if (_sprProgressBarValue != null || sprProgressBar == null) return _sprProgressBarValue;
            foreach (var child in sprProgressBar.Transform.Children)
            {
                var found = child.GameObject.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
                if (found != null) { _sprProgressBarValue = found; break; }
            }
            return _sprProgressBarValue;
        }
    }

    /// <summary>0 to 1; values outside are clamped.</summary>
    public float fillAmount
    {
        get => sprProgressBarValue?.Transform.LocalScale.X ?? 0f;
        set
        {
            var fill = sprProgressBarValue;
            if (fill == null) return;
            var s = fill.Transform.LocalScale;
            fill.Transform.LocalScale = new Vector3(Math.Clamp(value, 0f, 1f), s.Y, s.Z);
        }
    }

    public Color bgColor
    {
        get => sprProgressBar.Color;
        set => sprProgressBar.Color = value;
    }

    public Color valueColor
    {
        get => sprProgressBarValue?.Color ?? default;
        set { if (sprProgressBarValue is { } fill) fill.Color = value; }
    }

    public Transform transform => sprProgressBar.Transform;
    public GameObject gameObject => sprProgressBar.GameObject;

    public void SetActive(bool value) => sprProgressBar.GameObject.SetActive(value);
}
