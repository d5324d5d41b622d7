namespace Starwhisker.UI;

/// <summary>Locks any control unless a flag is set or, reverted, while it is.</summary>
public class InteractableEnableBinder : ValueBinder<bool>
{
    [Authored] private Selectable? _selectable;
    [Authored] private bool _revert;

    protected override void Show(bool value) => Own(ref _selectable).Interactable = value ^ _revert;
}
