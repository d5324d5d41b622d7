namespace Starwhisker.UI;

/// <summary>Shows one object while a flag is set, and another while it is not.</summary>
public sealed class SceneObjectBooleanBinder : ActivityBinder
{
    [Authored] private SceneObject? _true;
    [Authored] private SceneObject? _false;

    protected override void Activate(bool whenTrue, bool whenFalse)
    {
        _true?.SetActive(whenTrue);
        _false?.SetActive(whenFalse);
    }
}
