using System.Numerics;

namespace Engine;

/// <summary>
/// A horizontal slider: pressing or dragging along it sets the value from the pointer's place between its
/// left and right edges. The fill stretches from the left to the value and the handle sits at it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    // Until the slider wakes, the value is kept as written and read clamped, so the order in which scene
    // data sets the range and the value does not matter; from then on it is stored clamped.
    float _min, _max = 1f, _raw;

    public Slider() { OnValueChanged = new UiEvent<float>(this); }

    [Authored] public float MinValue { get => _min; set { _min = value; ShowValue(); } }
    [Authored] public float MaxValue { get => _max; set { _max = value; ShowValue(); } }
    [Authored] public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left edge to the value.</summary>
    [Authored] public RectTransform FillRect { get; set; }

    /// <summary>Placed at the value.</summary>
    [Authored] public RectTransform HandleRect { get; set; }

    [Authored] public float Value { get => Clamped(_raw); set => Set(value, false); }

    public UiEvent<float> OnValueChanged { get; }

    /// <summary>The value as a share of the range, 0 to 1.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : Mathx.Clamp01((Value - _min) / (_max - _min));
        set => Value = Mathx.LerpUnclamped(_min, _max, Mathx.Clamp01(value));
    }

    public void SetValueWithoutNotify(float value) => Set(value, true);

    float Clamped(float v)
    {
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        v = Math.Clamp(float.IsNaN(v) ? lo : v, lo, hi);
        return WholeNumbers ? MathF.Round(v) : v;
    }

    void Set(float v, bool silent)
    {
        float before = Value;
        _raw = _awoken ? Clamped(v) : v;
        ShowValue();
        float now = Value;
        if (now != before && !silent) OnValueChanged.Invoke(now);
    }

    protected internal override void Start() => ShowValue();

    void ShowValue()
    {
        float n = NormalizedValue;
        if (FillRect is not null && !FillRect._destroyed)
        {
            FillRect.AnchorMin = new Vector2(0f, FillRect.AnchorMin.Y);
            FillRect.AnchorMax = new Vector2(n, FillRect.AnchorMax.Y);
        }
        if (HandleRect is not null && !HandleRect._destroyed)
        {
            HandleRect.AnchorMin = new Vector2(n, HandleRect.AnchorMin.Y);
            HandleRect.AnchorMax = new Vector2(n, HandleRect.AnchorMax.Y);
        }
    }

    public override void OnPointerDown(PointerData pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable) Follow(pointer.Position);
    }

    public void OnDrag(PointerData pointer)
    {
        if (IsInteractable) Follow(pointer.Position);
    }

    void Follow(Vector2 screen)
    {
        if (!UiLayout.Resolve(Transform, out var rect, out var toCanvas, out _) || rect.Width <= 0) return;
        if (!Matrix3x2.Invert(toCanvas, out var inv)) return;
        var local = Vector2.Transform(Canvas.ToCanvas(screen), inv);
        NormalizedValue = (local.X - rect.X) / rect.Width;
    }
}
