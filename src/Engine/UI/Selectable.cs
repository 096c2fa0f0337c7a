namespace Engine;

/// <summary>
/// Base of the controls a player works (buttons, sliders, input fields). A control that is not
/// <see cref="Interactable"/> still catches taps, so they do not reach what lies beneath it, but does nothing.
/// While pressed its graphic is tinted <see cref="PressedColor"/>; while not interactable, <see cref="DisabledColor"/>.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    bool _interactable = true;
    bool _pressed;

    [Authored] public bool Interactable { get => _interactable; set { _interactable = value; if (!value) _pressed = false; ShowState(); } }

    /// <summary>The graphic that shows the control's state; the first graphic on the object when not set.</summary>
    [Authored] public Graphic TargetGraphic { get; set; }

    [Authored] public Color NormalColor { get; set; } = Color.White;
    [Authored] public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);
    [Authored] public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>True from the pointer going down on the control until it comes up.</summary>
    public bool IsPressed => _pressed;

    /// <summary>Works only when interactable, enabled and on an active object.</summary>
    public bool IsInteractable => _interactable && IsActiveAndEnabled;

    protected internal override void OnEnable() => ShowState();
    protected internal override void OnDisable() { _pressed = false; ShowState(); }

    public virtual void OnPointerDown(PointerData pointer)
    {
        if (!IsInteractable) return;
        _pressed = true;
        ShowState();
    }

    public virtual void OnPointerUp(PointerData pointer)
    {
        _pressed = false;
        ShowState();
    }

    void ShowState()
    {
        if (_gameObject == null) return;
        var g = TargetGraphic ?? GetComponent<Graphic>();
        if (g is null) return;
        g._tint = !_interactable ? DisabledColor : _pressed ? PressedColor : NormalColor;
    }
}
