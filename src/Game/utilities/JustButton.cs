using System.Numerics;
using Engine;

namespace Utilities.Components;

/// <summary>
/// A plain tap target: a click (press and release on it) raises <see cref="onClick"/>. While pressed it dips
/// a little, so a tap is felt; it is shown and hidden through its object's active flag.
/// </summary>
public class JustButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    const float PressedScale = 0.93f;

    /// <summary>How far the button dips while held, as a fraction of its size.</summary>
    public float pressDip = 1f - PressedScale;

    public readonly UiEvent onClick;

    Vector3 _restScale;
    bool _held;

    public JustButton() { onClick = new UiEvent(this); }

    public void OnPointerDown(PointerData pointer)
    {
        if (_held) return;
        _held = true;
        _restScale = Transform.LocalScale;
        Transform.LocalScale = _restScale * (1f - pressDip);
    }

    public void OnPointerUp(PointerData pointer) => Release();

    public void OnPointerClick(PointerData pointer)
    {
        if (!IsActiveAndEnabled) return;
        onClick.Invoke();
    }

    // A button hidden while held (the wheel hides its buttons on the tap) comes back at its own size.
    protected override void OnDisable() => Release();

    void Release()
    {
        if (!_held) return;
        _held = false;
        Transform.LocalScale = _restScale;
    }
}
