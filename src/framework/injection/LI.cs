namespace Starwhisker.Framework;

/// <summary>An injected value that is resolved when it is first read.</summary>
public sealed class LI<T>(Func<object?> factory)
{
    private readonly Lazy<T> _value = new(() => (T)factory()!);

    public T Value => _value.Value;

    public static implicit operator T(LI<T> lazy) => lazy.Value;
}
