namespace Starwhisker.Framework;

/// <summary>A value computed on first use; unlike the standard library's, it tries again after a failure.</summary>
public sealed class Lazy<T>(Func<T> factory)
{
    private T? _value;
    private bool _initialized;

    public Type Type => typeof(T);

    public T Value
    {
        get
        {
            lock (factory)
            {
                if (!_initialized)
                {
                    _value = factory();
                    _initialized = true;
                }

                return _value!;
            }
        }
    }

    public static implicit operator T(Lazy<T> lazy) => lazy.Value;
}
