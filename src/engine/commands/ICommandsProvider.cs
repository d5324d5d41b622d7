namespace Starwhisker.Engine;

/// <summary>The command of each kind of input action.</summary>
internal interface ICommandsProvider
{
    EngineCommand? GetCommand(Type actionType);
}
