namespace Starwhisker.UI;

/// <summary>Lets a flag choose between two materials for some graphics.</summary>
public sealed class GraphicMaterialBooleanBinder : ValueBinder<bool>
{
    [Authored] private Material? _true;
    [Authored] private Material? _false;
    [Authored] private Graphic? _widget;
    [Authored] private Graphic?[] _widgets = [];

    protected override void Show(bool value)
    {
        foreach (var graphic in _widgets.Prepend(_widget ??= GetComponent<Graphic>()))
            graphic?.Material = value ? _true : _false;
    }
}
