namespace Starwhisker.Screens;

/// <summary>What the windows that end a level share: the level's number, and the ways to leave it or play it again.</summary>
public abstract class UIFinishWindow<TComponent> : UIWindow<TComponent, UIFinishWindowData>
    where TComponent : UIFinishWindowComponent
{
    [Inject] private readonly GameContext _gameContext = null!;

    [Inject] protected IUIWindowController Windows { get; private set; } = null!;

    [Inject] protected UserController User { get; private set; } = null!;

    protected virtual bool ReplayCostsLife => true;

    protected override void OnOpen()
    {
        Component.SubscribeOnClose(Lifetime, Close);
        Component.SubscribeOnReplay(Lifetime, Replay);
        Component.Level = User.GetUserFriendlyLevelIndex(Data.Level);
    }

    protected void Exit() => CloseAndTell(new ExitLevelMessage());

    /// <summary>Takes the life that a lost level costs, unless the grace is on; with none left there is nothing to take.</summary>
    protected void TakeLife()
    {
        if (User.Lives.HasLives)
            User.Lives.Remove();
    }

    protected void CloseAndTell(IMessage message)
    {
        Close();
        _gameContext.Tell(message);
    }

    // Without a life the store opens over this window, which comes back when it closes: the player is never left
    // on a finished board with nothing to press.
    private void Replay()
    {
        if (User.Lives.HasLives)
            CloseAndTell(new RestartLevelMessage(ReplayCostsLife));
        else
            Windows.Open<UIStoreWindow>(new UIStoreWindowData { Tab = UIStoreWindowTab.Lives });
    }
}
