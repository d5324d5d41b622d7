namespace Starwhisker.Engine;

/// <summary>A stack of reusable objects that makes a new one when it runs out.</summary>
internal sealed class PoolFactory<T>(Func<T> factory)
{
    private readonly Stack<T> _stack = [];

    public T Pop() => _stack.TryPop(out var value) ? value : factory();

    public void Push(T value) => _stack.Push(_stack.Contains(value) ? throw new ArgumentException() : value);
}
