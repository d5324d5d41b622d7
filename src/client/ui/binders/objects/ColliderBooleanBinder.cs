namespace Starwhisker.UI;

/// <summary>Lets a flag choose which of two graphics catches the pointer.</summary>
public sealed class ColliderBooleanBinder : ValueBinder<bool>
{
    [Authored] private Graphic? _true;
    [Authored] private Graphic? _false;

    protected override void Show(bool value)
    {
        _true?.Enabled = value;
        _false?.Enabled = !value;
    }
}
