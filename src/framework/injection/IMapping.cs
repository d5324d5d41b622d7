namespace Starwhisker.Framework;

/// <summary>Says how an injector answers for one type; nothing is registered until one of the operations is called.</summary>
public interface IMapping : IDisposable
{
    Type Type { get; }

    /// <summary>What the injector itself, parents aside, holds for the type.</summary>
    IProvider? Provider { get; }

    void ToFactory<T>() where T : class;

    void ToFactory(Type implementation);

    void ToValue(object? value);

    void ToSingleton<T>(bool oneInstance = true) where T : class;

    /// <summary>Builds one object; with <paramref name="oneInstance"/> it is shared with the implementation's mapping.</summary>
    void ToSingleton(Type implementation, bool oneInstance = true);

    void ToProvider(IProvider provider);

    void AsSingleton();

    void AsFactory();
}
