namespace Starwhisker.Play;

/// <summary>Runs each player event through the command mapped to its type.</summary>
public sealed class PlayerEventCommandProcessor(IInjector injector)
{
    private readonly Dictionary<Type, PlayerEventCommand> _commands = [];

    public void Map<TEvent, TCommand>() where TEvent : PlayerEvent where TCommand : PlayerEventCommand<TEvent>, new()
    {
        var command = new TCommand();
        injector.Inject(command);
        _commands[typeof(TEvent)] = command;
    }

    public void Execute(PlayerEvent evt) => _commands[evt.GetType()].Execute(evt);
}
