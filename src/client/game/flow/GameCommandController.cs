/*
 * Fills the command map in the pre-initialise pass, which all controllers of the list complete
 * before the first is initialised, so a message sent from an OnInitialize already has its command.
 */
namespace Starwhisker.Game;

/// <summary>Says which command answers each message of the game's flow.</summary>
internal sealed class GameCommandController : GameController
{
    [Inject] private readonly CommandMap _commands = null!;

    protected override void OnPreinitialize()
    {
        Map<StartMessage, StartCommand>(oneTime: true);
        Map<OpenLevelMessage, OpenLevelCommand>();
        Map<ExitLevelMessage, ExitLevelCommand>();
        Map<RestartLevelMessage, RestartCommand>();
        Map<SetAvailableNextLevelMessage, SetAvailableNextLevelCommand>();
        Map<NextLevelMessage, NextLevelCommand>();
        Map<ContinueLevelMessage, ContinueLevelCommand>();
    }

    /// <summary>
    /// The factory builds a new command on each call, so the message injected into one run is not
    /// overwritten by the next.
    /// </summary>
    private void Map<TMessage, TCommand>(bool oneTime = false) where TMessage : IMessage where TCommand : ICommand, new() =>
        _commands.Map<TMessage>().RegisterCommand(_ => new TCommand(), oneTime);
}
