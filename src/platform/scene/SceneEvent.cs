namespace Starwhisker.Platform;

/// <summary>Something that happens to a component, heard by the methods that its template names and then by code.</summary>
public abstract class SceneEventBase
{
    internal List<MethodCall> AuthoredCalls { get; } = [];

    internal abstract int ArgumentCount { get; }

    private protected bool HasAuthoredCalls => AuthoredCalls.Count > 0;

    private protected void InvokeAuthored(params object?[] arguments)
    {
        foreach (var call in AuthoredCalls)
            call.Invoke(arguments);
    }
}

/// <summary>A scene event whose listeners in code are of one delegate type.</summary>
public abstract class SceneEventBase<TListener> : SceneEventBase where TListener : Delegate
{
    internal override int ArgumentCount => typeof(TListener).GenericTypeArguments.Length;

    private protected TListener? Listeners { get; private set; }

    public void AddListener(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);

    public void RemoveListener(TListener listener) => Listeners = (TListener?)Delegate.Remove(Listeners, listener);

    /// <summary>Removes the listeners that code has added; those of the template stay.</summary>
    public void RemoveAllListeners() => Listeners = null;
}

/// <summary>A scene event without arguments.</summary>
public class SceneEvent : SceneEventBase<Action>
{
    public void Invoke()
    {
        InvokeAuthored();
        Listeners?.Invoke();
    }
}

/// <summary>A scene event with one argument.</summary>
public class SceneEvent<T> : SceneEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        if (HasAuthoredCalls)
            InvokeAuthored([value]);

        Listeners?.Invoke(value);
    }
}

/// <summary>A scene event with three arguments.</summary>
public class SceneEvent<T1, T2, T3> : SceneEventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third)
    {
        if (HasAuthoredCalls)
            InvokeAuthored(first, second, third);

        Listeners?.Invoke(first, second, third);
    }
}
