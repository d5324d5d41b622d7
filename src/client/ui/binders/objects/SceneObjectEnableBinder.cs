namespace Starwhisker.UI;

/// <summary>Shows an object while a flag is set or, reverted, while it is not.</summary>
public sealed class SceneObjectEnableBinder : ActivityBinder
{
    [Authored] private SceneObject? _sceneObject;
    [Authored] private bool _revert;

    protected override void Activate(bool whenTrue, bool whenFalse) => _sceneObject?.SetActive(_revert ? whenFalse : whenTrue);
}
