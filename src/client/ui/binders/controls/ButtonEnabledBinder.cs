namespace Starwhisker.UI;

/// <summary>Locks a button unless a flag is set or, reverted, while it is.</summary>
public sealed class ButtonEnabledBinder : ValueBinder<bool>
{
    [Authored] private Button? _button;
    [Authored] private bool _revert;

    protected override void Show(bool value) => Own(ref _button).Interactable = value ^ _revert;
}
