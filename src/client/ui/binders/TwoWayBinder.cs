namespace Starwhisker.UI;

/// <summary>A binder that also writes what the player does with its control back to the view.</summary>
public abstract class TwoWayBinder<T>(bool requiresSetter) : ValueBinder<T>
{
    private Action<T>? _setter;

    /// <summary>True while the view is being written to, and so may be announcing the very same change.</summary>
    protected bool IsWriting { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init(out _setter, requiresSetter);
        Listen();
    }

    /// <summary>Has the control's changes reach <see cref="Write"/>.</summary>
    protected abstract void Listen();

    protected void Write(T value)
    {
        IsWriting = true;
        try
        {
            _setter?.Invoke(value);
        }
        finally
        {
            IsWriting = false;
        }
    }
}
