namespace Starwhisker.UI;

/// <summary>The templates that a debug menu is built from.</summary>
public sealed class UIDebugSkin
{
    public UIDebugButton ButtonTemplate = null!;
    public UIDebugToggle ToggleTemplate = null!;
}
