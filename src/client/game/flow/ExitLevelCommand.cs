namespace Starwhisker.Game;

/// <summary>Goes back to the map, which unloads the level.</summary>
internal sealed class ExitLevelCommand : ICommand
{
    [Inject] private readonly IStateController _states = null!;

    public void Execute() => _states.Current = GameState.Menu;
}
