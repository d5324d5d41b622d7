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

    /// <summary>Runs the listener when the window closes while the owner lasts; one taken down with it calls nothing.</summary>
    /// <remarks>At shut-down the interface ends after the game and the level have begun to, and opens nothing more.</remarks>
    public void SubscribeOnClosed(Lifetime owner, Action listener) => Lifetime.AddAction(() =>
    {
        if (!owner.IsTerminated)
            listener();
    });
}
