namespace Starwhisker.UI;

/// <summary>A button of a debug menu, with its caption.</summary>
public sealed class UIDebugButton : UIDebugControl
{
    public Button Button = null!;
}
