namespace Starwhisker.Platform;

/// <summary>A line of text that the player edits, from a press on it until Enter, Escape or a press elsewhere.</summary>
public sealed class InputField : Selectable, ITypingHandler
{
    public readonly SceneEvent<string> OnValueChanged = new();
    public readonly SceneEvent<string> OnEndEdit = new();

    public Text? Label;

    /// <summary>The object that is active while the field is empty.</summary>
    public SceneObject? Placeholder;

    public int MaxLength = 64;

    [Authored] private string _value = "";

    // Counted from the end, the caret stays where it should through every insertion before it.
    private int _lettersAfterCaret;

    public InputField() => HoverScale = PressScale = 1;

    public string Value
    {
        get => _value;
        set
        {
            if (_value == value)
                return;

            _value = value;
            OnValueChanged.Invoke(value);
        }
    }

    private int Caret => Math.Max(0, _value.Length - _lettersAfterCaret);

    void ITypingHandler.OnText(string text)
    {
        var letters = text.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter));
        if (IsInteractable)
            Value = _value.Insert(Caret, string.Concat(letters.Take(MaxLength - _value.Length)));
    }

    void ITypingHandler.OnKey(Key key)
    {
        if (!IsInteractable)
            return;

        var caret = Caret;
        _lettersAfterCaret = _value.Length - Math.Clamp(CaretAfter(key), 0, _value.Length);
        if (key == Key.Backspace && caret > 0)
            Value = _value.Remove(caret - 1, 1);
        else if (key == Key.Delete && caret < _value.Length)
            Value = _value.Remove(caret, 1);
        else if (key is Key.Enter or Key.Escape)
            EventSystem.Current.Selected = null;
    }

    void ITypingHandler.OnDeselect()
    {
        _lettersAfterCaret = 0;
        if (IsInteractable)
            OnEndEdit.Invoke(_value);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        Placeholder?.SetActive(string.IsNullOrEmpty(_value));
        if (Label is null)
            return;

        var showsCaret = EventSystem.Current.Selected == SceneObject && IsInteractable && Time.UnscaledElapsed % 1 < 0.6;
        (Label.Value, Label.Wrap, Label.ColorTags) = (_value, false, false);
        Label.Caret = showsCaret ? Caret : null;
    }

    private int CaretAfter(Key key) => key switch
    {
        Key.Left => Caret - 1,
        Key.Right or Key.Delete => Caret + 1,
        Key.Home => 0,
        Key.End => _value.Length,
        _ => Caret,
    };
}
