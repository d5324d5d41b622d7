namespace Starwhisker.Framework;

/// <summary>The base of the providers: a mapped type and what serves it, both forgotten on disposal.</summary>
public abstract class Provider(Type type, object? value) : IProvider
{
    public Type? Type { get; private set; } = type;

    /// <summary>The fixed value, the type to build or the object to call, according to the kind of provider.</summary>
    public object? Value { get; private set; } = value;

    public bool Disposed { get; private set; }

    private protected Type Implementation => Value as Type ?? throw new ObjectDisposedException(GetType().Name);

    public virtual void Dispose()
    {
        Type = null;
        Value = null;
        Disposed = true;
    }

    public abstract object? Apply(IInjector injector, Type type);
}
