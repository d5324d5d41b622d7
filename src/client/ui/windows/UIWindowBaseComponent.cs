namespace Starwhisker.UI;

/// <summary>Writes the title of the window that it is part of, once.</summary>
public sealed class UIWindowBaseComponent : Component
{
    [Authored] private Text _title = null!;

    public UIWindowComponent? WindowComponent { get; private set; }

    protected override void OnCreate()
    {
        WindowComponent = SceneObject.GetComponentInParent<UIWindowComponent>();
        if (WindowComponent is not null)
            _title.Value = WindowComponent.LocalizedTitle;
    }
}
