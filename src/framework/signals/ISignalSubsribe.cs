namespace Starwhisker.Framework;

/// <summary>The subscribing side of a <see cref="Signal"/>.</summary>
public interface ISignalSubsribe
{
    void Subscribe(Lifetime lifetime, Action handler);
}

/// <summary>The subscribing side of a <see cref="Signal{T}"/>.</summary>
public interface ISignalSubsribe<out T>
{
    void Subscribe(Lifetime lifetime, Action<T> handler);
}

/// <summary>The subscribing side of a <see cref="Signal{T1, T2}"/>.</summary>
public interface ISignalSubsribe<out T1, out T2>
{
    void Subscribe(Lifetime lifetime, Action<T1, T2> handler);
}
