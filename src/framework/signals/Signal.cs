namespace Starwhisker.Framework;

/// <summary>A synchronous event without arguments.</summary>
public sealed class Signal(Lifetime lifetime) : SignalBase<Action>(lifetime), ISignalSubsribe
{
    public void Fire() => Broadcast(default(ValueTuple), static (handler, _) => handler());
}

/// <summary>A synchronous event with one argument.</summary>
public sealed class Signal<T>(Lifetime lifetime) : SignalBase<Action<T>>(lifetime), ISignalSubsribe<T>
{
    public void Fire(T value) => Broadcast(value, static (handler, argument) => handler(argument));
}

/// <summary>A synchronous event with two arguments.</summary>
public sealed class Signal<T1, T2>(Lifetime lifetime) : SignalBase<Action<T1, T2>>(lifetime), ISignalSubsribe<T1, T2>
{
    public void Fire(T1 value, T2 value2) =>
        Broadcast((value, value2), static (handler, pair) => handler(pair.value, pair.value2));
}
