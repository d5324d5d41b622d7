namespace Starwhisker.UI;

/// <summary>A toggle of a debug menu, with its caption.</summary>
public sealed class UIDebugToggle : UIDebugControl
{
    public Toggle Toggle = null!;
}
