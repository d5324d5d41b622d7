namespace Starwhisker.Screens;

/// <summary>A question for the player, and who is told the answer.</summary>
public sealed class UIConfirmationWindowData(string? titleKey, Action<bool>? action) : UIWindowData
{
    /// <summary>The answer, which is no until the player says yes.</summary>
    public bool Status { get; set; }

    public string? TitleKey { get; } = titleKey;

    /// <summary>Called whenever the window leaves the screen, even if only for the background.</summary>
    public Action<bool>? Action { get; } = action;
}
