namespace Starwhisker.Game;

/// <summary>Goes to play, if the player has a life to play with.</summary>
internal sealed class OpenLevelCommand : ICommand
{
    [Inject] private readonly IStateController _states = null!;
    [Inject] private readonly UserController _user = null!;

    public void Execute()
    {
        if (_user.Lives.HasLives)
            _states.Current = GameState.Play;
    }
}
