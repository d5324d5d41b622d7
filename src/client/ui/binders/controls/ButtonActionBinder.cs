namespace Starwhisker.UI;

/// <summary>Has a button call an action of the view, in place of the listeners that code has given it.</summary>
public sealed class ButtonActionBinder : ValueBinder<Action?>
{
    [Authored] private Button? _button;

    protected override void Show(Action? value)
    {
        var onClick = Own(ref _button).OnClick;
        onClick.RemoveAllListeners();
        if (value is not null)
            onClick.AddListener(value);
    }
}
