namespace Starwhisker.UI;

/// <summary>Shows some objects while a flag is set, and others while it is not.</summary>
public sealed class SceneObjectsBooleanBinder : ActivityBinder
{
    [Authored] private List<SceneObject?> _true = [];
    [Authored] private List<SceneObject?> _false = [];

    protected override void Activate(bool whenTrue, bool whenFalse)
    {
        _true.ForEach(item => item?.SetActive(whenTrue));
        _false.ForEach(item => item?.SetActive(whenFalse));
    }
}
