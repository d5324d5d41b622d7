namespace Starwhisker.UI;

/// <summary>Shows the objects that go with an enumeration value, and hides the others.</summary>
public sealed class SceneObjectEnumBinder : EnumBinder<SceneObjectEnumBinder.EnumBindingPair>
{
    protected override void Show(List<EnumBindingPair> matches)
    {
        StateObjects.ForEach(pair => pair.TargetObject?.SetActive(false));
        matches.ForEach(pair => pair.TargetObject?.SetActive(true));
    }

    /// <summary>The object for one value.</summary>
    public sealed class EnumBindingPair : EnumPair
    {
        public SceneObject? TargetObject;
    }
}
