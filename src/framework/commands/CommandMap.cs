namespace Starwhisker.Framework;

/// <summary>Turns a message into the commands registered for its exact type.</summary>
public sealed class CommandMap : ICommandMapperRemove
{
    private readonly Dictionary<Type, Container> _map = [];
    private readonly Lifetime _lifetime;
    private readonly Injector _injector;

    public CommandMap(Lifetime lifetime, IInjector injector)
    {
        _lifetime = lifetime;
        _injector = new(injector);
        lifetime.AddAction(_injector.Dispose);
    }

    public ICommandMapper Map<TMessage>() where TMessage : IMessage
    {
        var type = typeof(TMessage);
        if (!_map.TryGetValue(type, out var entry))
        {
            var definition = _lifetime.DefineNested();
            definition.Lifetime.AddAction(() => _map.Remove(type));
            _map[type] = entry = new(definition, new(definition.Lifetime, type, _injector));
        }

        return entry.Mapper;
    }

    /// <summary>Runs the commands at once, in the order they were registered; a failure reaches the caller.</summary>
    public void Tell(object message) => _map.GetValueOrDefault(message.GetType())?.Mapper.Tell(message);

    public void Remove<T>() where T : IMessage => Remove(typeof(T));

    public void Remove(Type type) => _map.GetValueOrDefault(type)?.Lifetime.Terminate();

    private sealed record Container(Lifetime.Definition Lifetime, CommandMapper Mapper);
}
