namespace Starwhisker.Utils;

/// <summary>A stack of reusable objects that makes a new one when it is empty.</summary>
public sealed class PoolFactory<T>(Func<T> factory)
{
    private readonly Stack<T> _stack = [];

    public T Pop() => _stack.TryPop(out var value) ? value : factory();

    public void Push(T value)
    {
        if (_stack.Contains(value))
            throw new ArgumentException(null, nameof(value));

        _stack.Push(value);
    }
}
