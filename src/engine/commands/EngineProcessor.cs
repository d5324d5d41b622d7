/*
 * Finds the command by the action's runtime type and passes the call on. Where the provider
 * returns null, Refusal objects only in a debug environment and Execute does nothing.
 */
namespace Starwhisker.Engine;

/// <summary>Hands each input action to its command.</summary>
internal sealed class EngineProcessor(ICommandsProvider provider)
{
    public Exception? Refusal(InputAction action, EngineState state) => provider.GetCommand(action.GetType()) switch
    {
        { } command => command.Refusal(action, state),
        null when state.Environment.IsDebug() =>
            new InvalidOperationException($"{nameof(Execute)}: комманда не найдена: {action.GetType()}"),
        null => null,
    };

    public void Execute(InputAction action, Engine engine, EngineState state) =>
        provider.GetCommand(action.GetType())?.Execute(action, engine, state);
}
