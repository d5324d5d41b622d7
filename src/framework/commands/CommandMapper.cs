/*
 * Holds the registrations of one message type and runs them in order when a message is told. Each
 * registration has a lifetime nested in the mapper's, and ending either one takes it off the list.
 * Tell makes each command anew, injects it while the message is mapped, then executes it.
 */
namespace Starwhisker.Framework;

internal sealed class CommandMapper(Lifetime lifetime, Type messageType, IInjector injector) : ICommandMapper
{
    private readonly Injector _injector = new(injector);
    private readonly List<CommandFactory> _commands = [];

    public Lifetime RegisterCommand(Func<Lifetime, ICommand> factory, bool oneTime)
    {
        var definition = lifetime.DefineNested();
        var registration = new CommandFactory(factory, oneTime, definition);
        definition.Lifetime.AddAction(() => _commands.Remove(registration));
        _commands.Add(registration);
        return definition.Lifetime;
    }

    public void Tell(object message)
    {
        // A copy, because commands may add and end registrations.
        foreach (var (factory, oneTime, definition) in _commands.ToArray())
        {
            var command = factory(definition.Lifetime);
            // Mapped before the injection so that a command can ask for its own registration and
            // end it.
            _injector.Map<Lifetime.Definition>().ToValue(definition);
            _injector.Map(messageType).ToValue(message);
            _injector.Inject(command);
            command.Execute();
            _injector.Unmap(messageType);
            _injector.Unmap<Lifetime.Definition>();

            // Ended only after Execute, so the lifetime given to the factory is not ended by this
            // step while the command runs.
            if (oneTime)
                definition.Terminate();
        }
    }

    private sealed record CommandFactory(Func<Lifetime, ICommand> Factory, bool OneTime, Lifetime.Definition Lifetime);
}
