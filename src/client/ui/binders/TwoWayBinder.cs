namespace Starwhisker.UI;

/// <summary>A binder that also writes what the player does with its control back to the view.</summary>
public abstract class TwoWayBinder<T>(bool requiresSetter) : ValueBinder<T>
{
    private Action<T>? _setter;

    protected override void OnCreate()
    {
        base.OnCreate();
        Init(out _setter, requiresSetter);
        Listen();
    }

    /// <summary>Has the control's changes reach <see cref="Write"/>.</summary>
    protected abstract void Listen();

    protected void Write(T value) => _setter?.Invoke(value);
}
