namespace Starwhisker.Framework;

/// <summary>The commands of one message type.</summary>
public interface ICommandMapper
{
    /// <summary>Adds a command, and returns the lifetime of the registration, which the factory is given too.</summary>
    Lifetime RegisterCommand(Func<Lifetime, ICommand> factory, bool oneTime = false);
}
