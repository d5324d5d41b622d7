/*
 * Nests two lifetimes: one for play, which the next change of state ends, and inside it one for
 * the curtain, which ends once the level has loaded. Leaving before then ends both.
 */
namespace Starwhisker.Game;

/// <summary>Loads a level behind the curtain and unloads it when play ends; without a life, offers lives instead.</summary>
internal sealed class OpenLevelCommand : ICommand
{
    [Inject] private readonly OpenLevelMessage _message = null!;
    [Inject] private readonly LevelController _levels = null!;
    [Inject] private readonly IStateController _states = null!;
    [Inject] private readonly Lifetime _lifetime = null!;
    [Inject] private readonly IPreloader _preloader = null!;
    [Inject] private readonly UserController _user = null!;
    [Inject] private readonly IUIWindowController _windows = null!;

    public void Execute()
    {
        if (!_user.Lives.HasLives)
        {
            _windows.Open<UIStoreWindow>(new UIStoreWindowData { Tab = UIStoreWindowTab.Lives, PrevTab = UIStoreWindowTab.None });
            return;
        }

        var playing = _lifetime.DefineNested();
        var curtain = playing.Lifetime.DefineNested();
        _preloader.Open(curtain.Lifetime, nameof(OpenLevelCommand));
        // Set before the subscription below, which would otherwise hear this very change and
        // unload at once.
        _states.Current = GameState.Play;
        _states.SubscribeOnChanged(playing.Lifetime, _ =>
        {
            _levels.Unload();
            playing.Terminate();
        });
        // The curtain's end is handed over as the callback, not called here.
        _levels.Load(_message.Level.LocationId, _message.Level.LevelIndex, curtain.Terminate);
    }
}
