namespace Starwhisker.UI;

/// <summary>Enables some components while a flag is set, and others while it is not.</summary>
public sealed class BehaviourEnabledBooleanBinder : ValueBinder<bool>
{
    [Authored] private List<Component?> _true = [];
    [Authored] private List<Component?> _false = [];

    protected override void Show(bool value)
    {
        _true.ForEach(component => component?.Enabled = value);
        _false.ForEach(component => component?.Enabled = !value);
    }
}
