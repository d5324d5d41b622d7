namespace Starwhisker.UI;

/// <summary>Shows the object at an index of a list, and hides the others.</summary>
public sealed class SceneObjectStateBinder : ValueBinder<int>
{
    [Authored] private List<SceneObject?> _stateObjects = [];

    protected override void Show(int value)
    {
        _stateObjects.ForEach(item => item?.SetActive(false));
        _stateObjects.ElementAtOrDefault(value)?.SetActive(true);
    }
}
