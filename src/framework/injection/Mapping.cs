namespace Starwhisker.Framework;

internal sealed class Mapping(IInjector injector, Type type) : IMapping
{
    private IInjector? _injector = injector;
    private Type? _type = type;

    public Type Type => _type ?? throw new ObjectDisposedException(nameof(Mapping));

    public IProvider? Provider => Injector.GetProvider(Type, includeParents: false);

    private IInjector Injector => _injector ?? throw new ObjectDisposedException(nameof(Mapping));

    public void ToFactory<T>() where T : class => ToFactory(typeof(T));

    public void ToFactory(Type implementation) =>
        ToProvider(new FactoryProvider(Type, Concrete(implementation), postConstructor: true));

    public void ToValue(object? value) => ToProvider(new ValueProvider(Type, value));

    public void ToSingleton<T>(bool oneInstance) where T : class => ToSingleton(typeof(T), oneInstance);

    public void ToSingleton(Type implementation, bool oneInstance) =>
        ToProvider(new SingletonProvider(Type, Concrete(implementation), oneInstance));

    public void ToProvider(IProvider provider) => Injector.MapProvider(Type, provider);

    public void AsSingleton() => ToSingleton(Type, oneInstance: true);

    public void AsFactory() => ToFactory(Type);

    public void Dispose() => (_injector, _type) = (null, null);

    private static Type Concrete(Type implementation) =>
        implementation.IsAbstract ? throw new ArgumentException(null, nameof(implementation)) : implementation;
}
