namespace Starwhisker.UI;

/// <summary>A row of the window table: a model, and the template of its view.</summary>
public sealed record UIWindowMap(Type Type, string Path, bool IsFullscreen = false, IUIComponentProvider? Provider = null)
{
    public IUIComponentProvider Provider { get; } = Provider ?? new UIWindowComponentProvider();

    /// <summary>Whether what lies behind the window is dimmed and takes no touches.</summary>
    public bool IsModal { get; init; } = true;
}
