namespace Starwhisker.UI;

/// <summary>The logic of a HUD, made and injected anew each time it is opened.</summary>
public abstract class UIHUD
{
    private Lifetime.Definition _lifetimeDefinition = null!;

    public abstract Type ComponentType { get; }

    public IComponent Component { get; private set; } = null!;

    public Lifetime Lifetime => _lifetimeDefinition.Lifetime;

    public void Close() => _lifetimeDefinition.Terminate();

    protected virtual void OnInitialize() { }

    protected virtual void OnOpen() { }

    /// <summary>Runs while what the HUD put on <see cref="Lifetime"/> as it opened is still in place.</summary>
    protected virtual void OnClose() { }

    [Initialize]
    private void InitializeWindowInternal(Lifetime.Definition lifetimeDefinition, IComponent component)
    {
        (_lifetimeDefinition, Component) = (lifetimeDefinition, component);
        OnInitialize();
    }

    [UIHUDOpen]
    private void WindowOpenInternal() => OnOpen();

    [UIHUDClose]
    private void WindowCloseInternal() => OnClose();
}

/// <summary>A HUD that knows the type of its view.</summary>
public abstract class UIHUD<T> : UIHUD where T : class, IComponent
{
    public override Type ComponentType => typeof(T);

    public new T Component => (T)base.Component;
}
