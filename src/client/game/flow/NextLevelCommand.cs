/*
 * Works out the level to offer from the loaded one, then listens for the menu before switching to
 * it, so that the level window opens over the map.
 */
namespace Starwhisker.Game;

/// <summary>Goes back to the map, and offers the level after the loaded one.</summary>
internal sealed class NextLevelCommand : ICommand
{
    [Inject] private readonly LevelController _levels = null!;
    [Inject] private readonly IStateController _states = null!;
    [Inject] private readonly Lifetime _lifetime = null!;
    [Inject] private readonly UserController _user = null!;
    [Inject] private readonly IUIWindowController _windows = null!;

    public void Execute()
    {
        if (!_levels.IsReady)
            throw new InvalidOperationException("level not loaded");

        _levels.ExecuteOnReady(_lifetime, level => GoOnFrom(new(level.LocationId, level.Level)));
    }

    private void GoOnFrom(Level level)
    {
        // After the last level of all there is nothing to offer, and the state stays as it is.
        if (_user.GetNextLevel(level) is not { } next)
            return;

        if (!_user.GetUserLocation(next.LocationId)[next.LevelIndex].Available)
            next = _user.LastAvailableLevel.ToLevel();

        // The listener ends its own lifetime on the first entry, so later visits to the menu do
        // not open this window again.
        var leaving = _lifetime.DefineNested();
        _states.SubscribeOnEnter(leaving.Lifetime, GameState.Menu, _ =>
        {
            leaving.Terminate();
            _windows.Open<UILevelInfoWindow>(new UILevelInfoWindowData(next));
        });
        _states.Current = GameState.Menu;
    }
}
