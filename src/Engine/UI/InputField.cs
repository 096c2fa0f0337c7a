namespace Engine;

/// <summary>
/// A text field: a click gives it the keyboard; typed characters go in at the caret, Backspace/Delete
/// remove, Left/Right/Home/End move the caret. Enter submits and ends editing; Escape ends editing and
/// puts back the text it had when editing began; a press anywhere else ends editing too.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    string _text = "";
    string _textAtFocus;

    public InputField()
    {
        OnValueChanged = new UiEvent<string>(this);
        OnSubmit = new UiEvent<string>(this);
        OnEndEdit = new UiEvent<string>(this);
    }

    /// <summary>The label that shows the text.</summary>
    [Authored] public Label TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    [Authored] public Graphic Placeholder { get; set; }

    [Authored] public InputContentType ContentType { get; set; }

    /// <summary>The most characters the text may hold; 0 for no limit.</summary>
    [Authored] public int CharacterLimit { get; set; }

    [Authored] public string Text { get => _text; set => SetText(value, notify: true); }

    public UiEvent<string> OnValueChanged { get; }
    public UiEvent<string> OnSubmit { get; }
    public UiEvent<string> OnEndEdit { get; }

    public bool IsFocused { get; private set; }
    public int CaretPosition { get; private set; }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    void SetText(string value, bool notify)
    {
        value = Filter(value ?? "");
        bool changed = value != _text;
        _text = value;
        CaretPosition = Math.Clamp(CaretPosition, 0, _text.Length);
        Show();
        if (changed && notify) OnValueChanged.Invoke(_text);
    }

    string Filter(string s)
    {
        var kept = new System.Text.StringBuilder(s.Length);
        foreach (char c in s) if (Accepts(c, kept.Length, kept)) kept.Append(c);
        return kept.ToString();
    }

    // Integers: a minus sign only in front, and nothing in front of a minus sign.
    bool Accepts(char c, int at, System.Text.StringBuilder current)
    {
        if (char.IsControl(c)) return false;
        if (CharacterLimit > 0 && current.Length >= CharacterLimit) return false;
        if (ContentType != InputContentType.IntegerNumber) return true;
        if (c >= '0' && c <= '9') return !(at == 0 && current.Length > 0 && current[0] == '-');
        return c == '-' && at == 0 && (current.Length == 0 || current[0] != '-');
    }

    public void OnPointerClick(PointerData pointer)
    {
        if (IsInteractable) Focus();
    }

    /// <summary>Gives the field the keyboard, the caret at the end.</summary>
    public void Focus()
    {
        if (IsFocused) return;
        var ui = World.Current.GetSystem<UiSystem>();
        ui.Focused?.EndEdit(revert: false);
        IsFocused = true;
        _textAtFocus = _text;
        CaretPosition = _text.Length;
        ui.Focused = this;
        Show();
    }

    /// <summary>Takes the keyboard away (end-edit listeners run).</summary>
    public void EndEdit() => EndEdit(revert: false);

    internal void EndEdit(bool revert)
    {
        if (!IsFocused) return;
        IsFocused = false;
        var ui = World.Current.FindSystem<UiSystem>();
        if (ui != null && ui.Focused == this) ui.Focused = null;
        if (revert && _textAtFocus != null) SetText(_textAtFocus, notify: true);
        Show();
        OnEndEdit.Invoke(_text);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        EndEdit(revert: false);
    }

    internal void Type(object input)
    {
        if (!IsFocused) return;
        switch (input)
        {
            case char c: Insert(c); break;
            case TextKey.Backspace when CaretPosition > 0: Remove(CaretPosition - 1); break;
            case TextKey.Delete when CaretPosition < _text.Length: Remove(CaretPosition); break;
            case TextKey.Left: CaretPosition = Math.Max(0, CaretPosition - 1); Show(); break;
            case TextKey.Right: CaretPosition = Math.Min(_text.Length, CaretPosition + 1); Show(); break;
            case TextKey.Home: CaretPosition = 0; Show(); break;
            case TextKey.End: CaretPosition = _text.Length; Show(); break;
            case TextKey.Enter: OnSubmit.Invoke(_text); EndEdit(revert: false); break;
            case TextKey.Escape: EndEdit(revert: true); break;
        }
    }

    void Insert(char c)
    {
        if (!Accepts(c, CaretPosition, new System.Text.StringBuilder(_text))) return;
        _text = _text.Insert(CaretPosition, c.ToString());
        CaretPosition++;
        Show();
        OnValueChanged.Invoke(_text);
    }

    void Remove(int at)
    {
        _text = _text.Remove(at, 1);
        CaretPosition = Math.Min(at, _text.Length);
        Show();
        OnValueChanged.Invoke(_text);
    }

    void Show()
    {
        if (TextComponent is not null && !TextComponent._destroyed)
        {
            TextComponent.Text = _text;
            TextComponent._caret = IsFocused ? CaretPosition : -1;
        }
        if (Placeholder is not null && !Placeholder._destroyed && Placeholder.Enabled != (_text.Length == 0))
            Placeholder.Enabled = _text.Length == 0;
    }
}
