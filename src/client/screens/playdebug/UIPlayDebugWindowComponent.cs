namespace Starwhisker.Screens;

/// <summary>The view of the play debug window: an empty panel, and the controls to fill it with.</summary>
public sealed class UIPlayDebugWindowComponent : UIWindowComponent
{
    public UIDebugButton ButtonTemplate = null!;
    public UIDebugToggle ToggleTemplate = null!;
    public RectTransform Container = null!;
}
