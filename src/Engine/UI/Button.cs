namespace Engine;

/// <summary>
/// A button: a click (press and release on it) calls its scene-data <see cref="ClickBindings"/> first, then
/// the listeners added in code to <see cref="OnClick"/>. Nothing happens while it is not interactable.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public Button() { OnClick = new UiEvent(this); }

    public UiEvent OnClick { get; }

    [Authored] public List<ClickBinding> ClickBindings { get; set; } = new();

    public void OnPointerClick(PointerData pointer)
    {
        if (!IsInteractable) return;
        Press();
    }

    /// <summary>Runs the click reactions as a tap would, without the interactable check.</summary>
    public void Press()
    {
        if (ClickBindings != null)
            foreach (var b in ClickBindings.ToArray()) ClickBindingCall.Run(this, b);
        OnClick.Invoke();
    }
}
