namespace Starwhisker.Play;

/// <summary>Announces the player events of one type.</summary>
public sealed class Dispatcher<T>(Lifetime lifetime, PlayerContext context) : Players.IDispatcher where T : PlayerEvent, new()
{
    private readonly Signal<T> _signal = new(lifetime);
    private readonly Utils.PoolFactory<T> _pool = new(() => new T { PlayerContext = context });

    /// <summary>Fires a pooled event; a field that is not filled keeps what an earlier dispatch wrote.</summary>
    public void Dispatch(Action<T>? fill = null)
    {
        var evt = _pool.Pop();
        fill?.Invoke(evt);
        _signal.Fire(evt);
        _pool.Push(evt);
    }

    public void Subscribe(Lifetime lifetime, Action<T> listener) => _signal.Subscribe(lifetime, listener);
}
