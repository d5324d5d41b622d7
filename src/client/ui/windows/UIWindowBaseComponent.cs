namespace Starwhisker.UI;

/// <summary>Writes the title of the window that it is part of, once.</summary>
public sealed class UIWindowBaseComponent : Component
{
    [Authored] private Text _title = null!;
    private UIWindowComponent? windowComponent;

    protected override void OnCreate()
    {
        windowComponent = SceneObject.GetComponentInParent<UIWindowComponent>();
        if (windowComponent is not null)
            _title.Value = windowComponent.LocalizedTitle;
    }
}
