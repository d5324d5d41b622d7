/*
 * Builds the table from action type to command, keyed by the type that each command names itself.
 * Mapping another command for the same type replaces the earlier one.
 */
namespace Starwhisker.Engine;

/// <summary>The five commands.</summary>
internal sealed class SharedCommandsProvider : ICommandsProvider
{
    private readonly Dictionary<Type, EngineCommand> _commandMap = [];

    public SharedCommandsProvider()
    {
        Map(new SwapCommand());
        Map(new UseSpellCommand());
        Map(new AddSwapCommand());
        Map(new AddSpellCommand());
        Map(new AddEnergyCommand());
    }

    public void Map(EngineCommand command) => _commandMap[command.ActionType] = command;

    public EngineCommand GetCommand(Type actionType) => _commandMap[actionType];
}
