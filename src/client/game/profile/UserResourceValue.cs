namespace Starwhisker.Game;

/// <summary>A saved amount of something that the player owns, with the amount before the last change.</summary>
public class UserResourceValue
{
    private readonly StoragePath _current;
    private readonly StoragePath _prev;
    private readonly Signal<UserResourceValue> _onChange;

    public UserResourceValue(Lifetime lifetime, StoragePath node, int defaultValue)
    {
        _current = node["current"];
        _prev = node["prev"];
        _current.SetDefaultValue(defaultValue);
        _prev.SetDefaultValue(defaultValue);
        _onChange = new(lifetime);
    }

    public virtual int Current
    {
        get => GetValue();
        set => SetValue(value);
    }

    public int Prev => _prev.IntValue;

    /// <summary>False for a new profile, which holds the default only in memory.</summary>
    public bool IsStored => _current.IsStored;

    public void SubscribeOnChange(Lifetime lifetime, Action<UserResourceValue> listener) =>
        _onChange.Subscribe(lifetime, listener);

    protected virtual void SetValue(int value)
    {
        if (value == _current.IntValue)
            return;

        _prev.IntValue = _current.IntValue;
        _current.IntValue = value;
        _onChange.Fire(this);
    }

    protected virtual int GetValue() => _current.IntValue;
}
