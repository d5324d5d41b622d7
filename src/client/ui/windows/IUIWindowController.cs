namespace Starwhisker.UI;

/// <summary>Opens windows by the type of their model, and shows one at a time.</summary>
public interface IUIWindowController
{
    /// <summary>The window that is shown, if any.</summary>
    IReadOnlyList<UIWindowReference> Opened { get; }

    /// <summary>The requests that have not begun to load.</summary>
    IReadOnlyList<UIWindowReference> Queue { get; }

    UIWindowReference Open<T>(UIWindowData? data = null) where T : UIWindow;

    /// <summary>Calls back each time the window is shown, which includes its returns from the background.</summary>
    UIWindowReference Open<T>(Action<UIWindow>? onOpen, UIWindowData? data = null) where T : UIWindow;

    /// <summary>Hears of every show and every hide.</summary>
    void SubscribeOnChanged(Lifetime lifetime, Action listener);
}
