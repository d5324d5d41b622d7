namespace Starwhisker.Game;

/// <summary>The window service as the game's controllers know it, which are built before the interface is.</summary>
internal sealed class GameWindowControllerProxy : GameController, IUIWindowController
{
    public IReadOnlyList<UIWindowReference> Opened => Windows.Opened;

    public IReadOnlyList<UIWindowReference> Queue => Windows.Queue;

    private IUIWindowController Windows => Context.UIContext.WindowController;

    public UIWindowReference Open<T>(UIWindowData? data = null) where T : UIWindow => Windows.Open<T>(data);

    public UIWindowReference Open<T>(Action<UIWindow>? onOpen, UIWindowData? data = null) where T : UIWindow =>
        Windows.Open<T>(onOpen, data);

    public void SubscribeOnChanged(Lifetime lifetime, Action listener) => Windows.SubscribeOnChanged(lifetime, listener);
}
