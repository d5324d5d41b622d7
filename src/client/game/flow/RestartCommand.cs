namespace Starwhisker.Game;

/// <summary>Plays the loaded level again from its start, at the price of a life if the message says so.</summary>
internal sealed class RestartCommand : ICommand
{
    [Inject] private readonly RestartLevelMessage _message = null!;
    [Inject] private readonly LevelController _levels = null!;
    [Inject] private readonly IStateController _states = null!;
    [Inject] private readonly Lifetime _lifetime = null!;
    [Inject] private readonly IPreloader _preloader = null!;
    [Inject] private readonly GameContext _context = null!;
    [Inject] private readonly UserController _user = null!;
    [Inject] private readonly IUIWindowController _windows = null!;

    public void Execute()
    {
        if (_states.Current != GameState.Play || !_levels.IsReady)
            return;

        if (_message.RemoveLives && !_user.Lives.HasLives)
        {
            var store = _windows.Open<UIStoreWindow>(new UIStoreWindowData { Tab = UIStoreWindowTab.Lives });
            if (_message.OnStoreClosed is { } onClosed)
                store.SubscribeOnClosed(_lifetime, onClosed);

            return;
        }

        if (_message.RemoveLives)
            _user.Lives.Remove();

        _levels.ExecuteOnReady(_lifetime, level => Reopen(new(level.LocationId, level.Level)));
    }

    private void Reopen(Level level)
    {
        var curtain = _lifetime.DefineNested();
        _preloader.Open(curtain.Lifetime, "Restart");

        // With no life left, opening the level only opens the store, which needs the map behind it.
        _states.Current = _user.Lives.HasLives ? GameState.Restart : GameState.Menu;
        _context.Tell(new OpenLevelMessage(level));
        curtain.Terminate();
    }
}
