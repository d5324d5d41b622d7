namespace Starwhisker.UI;

/// <summary>Ties a toggle to a flag or, reverted, to its opposite.</summary>
public sealed class ToggleBooleanBinder() : TwoWayBinder<bool>(requiresSetter: true)
{
    [Authored] private Toggle? _toggle;
    [Authored] private bool _revert;

    protected override void Listen() => Own(ref _toggle).OnValueChanged.AddListener(Setter);

    protected override void Show(bool value) => Own(ref _toggle).IsOn = value ^ _revert;

    private void Setter(bool isOn) => Write(isOn ^ _revert);
}
