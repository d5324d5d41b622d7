namespace Starwhisker.Framework;

/// <summary>An action as a disposable object, run by the first disposal only.</summary>
public sealed class DisposableHandler(Action onDispose) : IDisposable
{
    private Action? _onDispose = onDispose;

    public void Dispose() => Interlocked.Exchange(ref _onDispose, null)?.Invoke();
}
