namespace Starwhisker.Framework;

/// <summary>What all signals share: handlers that are owned by lifetimes and called in the order they subscribed.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    private readonly Lifetime _lifetime;
    private readonly Lock _lock = new();
    private readonly List<THandler> _sinks = new(1);

    private protected SignalBase(Lifetime lifetime)
    {
        ArgumentNullException.ThrowIfNull(lifetime);
        _lifetime = lifetime;
        lifetime.AddAction(Clear);
    }

    /// <summary>Keeps the handler until the lifetime ends; an ended lifetime subscribes nothing.</summary>
    public void Subscribe(Lifetime lifetime, THandler handler)
    {
        if (_lifetime.IsTerminated)
            throw new InvalidOperationException("Already terminated");
        if (lifetime.IsTerminated)
            return;

        // The removal is registered after the check, or a refused duplicate would later take out the valid subscription.
        Add(handler);
        lifetime.AddAction(() => Remove(handler));
    }

    /// <summary>Calls the handlers subscribed at this moment; one that fails is logged and does not stop the rest.</summary>
    private protected void Broadcast<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        List<THandler> handlers;
        lock (_lock)
        {
            if (_sinks.Count == 0)
                return;

            handlers = ListPool.Pop(_sinks);
        }

        foreach (var handler in handlers)
        {
            try
            {
                call(handler, arguments);
            }
            catch (Exception exception)
            {
                Log.Error($"Error firing, exception: {exception}");
            }
        }

        ListPool.Push(handlers);
    }

    private void Add(THandler handler)
    {
        lock (_lock)
        {
            if (IndexOf(handler) >= 0)
                throw new InvalidOperationException($"The handler “{handler.Method}” is already sinking the signal.");

            _sinks.Add(handler);
        }
    }

    private void Remove(THandler handler)
    {
        lock (_lock)
        {
            if (IndexOf(handler) is >= 0 and var index)
                _sinks.RemoveAt(index);
        }
    }

    private void Clear()
    {
        lock (_lock)
            _sinks.Clear();
    }

    // By identity: two delegates for one method of one object are two subscriptions, each with its own lifetime.
    private int IndexOf(THandler handler) => _sinks.FindIndex(sink => ReferenceEquals(sink, handler));
}
