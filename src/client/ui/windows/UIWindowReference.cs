namespace Starwhisker.UI;

/// <summary>The opener's handle on a window.</summary>
public sealed class UIWindowReference(Lifetime.Definition definition, bool isFullscreen, Type type, UIWindowData? data)
{
    public bool IsFullscreen { get; } = isFullscreen;

    /// <inheritdoc cref="UIWindowMap.IsModal"/>
    public bool IsModal { get; init; } = true;

    public Type Type { get; } = type;

    public UIWindowData? Data { get; } = data;

    /// <summary>Ends when the window is closed for good, not when it only goes to the background.</summary>
    public Lifetime Lifetime => definition.Lifetime;

    public void Close() => definition.Terminate();
}
