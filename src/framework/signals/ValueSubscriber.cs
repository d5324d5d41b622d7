/*
 * Setting Current runs SetValue, which ignores an equal value and otherwise stores the new one and
 * fires the signal synchronously, with this object as the argument.
 */
namespace Starwhisker.Framework;

/// <summary>A value that remembers the one before it and announces every real change.</summary>
public class ValueSubscriber<T>(Lifetime lifetime, T defaultValue = default!)
{
    private readonly Signal<ValueSubscriber<T>> _onChange = new(lifetime);
    private T _current = defaultValue;

    public virtual T Current
    {
        get => GetValue();
        set => SetValue(value);
    }

    public T Prev { get; private set; } = defaultValue;

    public static implicit operator T(ValueSubscriber<T> value) => value.Current;

    public virtual void SubscribeOnChange(Lifetime lifetime, Action<ValueSubscriber<T>> listener) =>
        _onChange.Subscribe(lifetime, listener);

    protected virtual void SetValue(T value)
    {
        if (EqualityComparer<T>.Default.Equals(_current, value))
            return;

        // Both values are stored before the signal fires, so listeners can compare them: on a
        // change from 1 to 3 they read Prev 1 and Current 3.
        Prev = _current;
        _current = value;
        _onChange.Fire(this);
    }

    protected virtual T GetValue() => _current;
}
