namespace Starwhisker.UI;

/// <summary>Shows one object while a text equals a given one, and another while it does not.</summary>
public sealed class SceneObjectStringBinder : ValueBinder<string?>
{
    [Authored] private string _comparison = "";
    [Authored] private SceneObject? _equals;
    [Authored] private SceneObject? _notEquals;

    protected override void Show(string? value)
    {
        _equals?.SetActive(value == _comparison);
        _notEquals?.SetActive(value != _comparison);
    }
}
