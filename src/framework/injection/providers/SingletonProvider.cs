namespace Starwhisker.Framework;

/// <summary>Builds and injects one object on the first request, and keeps it.</summary>
public sealed class SingletonProvider(Type type, Type implementation, bool oneInstance) : Provider(type, implementation)
{
    private object? _instance;

    public override object Apply(IInjector injector, Type type)
    {
        if (_instance is null && oneInstance && type != Implementation)
            _instance = injector.Get(Implementation);
        if (_instance is not null)
            return _instance;

        // Kept before it is injected, so that a member may ask for the singleton itself.
        var instance = _instance = FactoryProvider.CreateInstance(injector, Implementation);
        injector.Inject(instance);
        return instance;
    }

    public override void Dispose()
    {
        base.Dispose();
        _instance = null;
    }
}
