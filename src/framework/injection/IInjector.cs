namespace Starwhisker.Framework;

/// <summary>Maps types to providers, and answers a request from the nearest injector up its chain of parents.</summary>
public interface IInjector : IInject
{
    IInjector? Parent { get; }

    DescriptionProvider DescriptionProvider { get; }

    IMapping Map<T>();

    IMapping Map(Type type);

    void Unmap<T>();

    void Unmap(Type type);

    /// <summary>The value of the type, or null when nobody maps it.</summary>
    T? Get<T>() where T : class;

    /// <inheritdoc cref="Get{T}"/>
    object? Get(Type type);

    /// <summary>The value of a type that has to be mapped.</summary>
    T Require<T>() where T : class;

    IProvider? GetProvider(Type type, bool includeParents);

    void MapProvider<T>(IProvider provider);

    void MapProvider(Type type, IProvider provider);

    void UnmapProvider<T>();

    void UnmapProvider(Type type);
}
