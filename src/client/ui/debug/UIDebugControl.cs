namespace Starwhisker.UI;

/// <summary>What the controls of a debug menu share: a caption.</summary>
public abstract class UIDebugControl : Component
{
    public Text Text = null!;

    public string? Label
    {
        get => Text.Value;
        set => Text.Value = value;
    }
}
