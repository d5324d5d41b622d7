namespace Starwhisker.Framework;

/// <summary>An observable value that starts from a node's stored value and writes every change back to it.</summary>
public sealed class PersistenceValueSubscriber<T> : ValueSubscriber<T>
{
    public PersistenceValueSubscriber(Lifetime lifetime, Persistence persistence, T defaultValue)
        : base(lifetime, defaultValue) => Initialize(lifetime, persistence, defaultValue);

    private void Initialize(Lifetime lifetime, Persistence persistence, T defaultValue)
    {
        if (!Persistence.AvailableTypes.Contains(typeof(T)))
            throw Persistence.NotSupported(typeof(T));

        persistence.SetDefaultValue(defaultValue);
        Current = persistence.GetValue<T>();
        SubscribeOnChange(lifetime, _ => persistence.SetValue(Current));
    }
}
