namespace Starwhisker.Framework;

/// <summary>Ends all registrations of a message type.</summary>
public interface ICommandMapperRemove
{
    void Remove<T>() where T : IMessage;

    void Remove(Type type);
}
