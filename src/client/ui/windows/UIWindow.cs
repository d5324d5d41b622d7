namespace Starwhisker.UI;

/// <summary>The logic of a window, made and injected anew for each showing.</summary>
public abstract class UIWindow
{
    private Lifetime.Definition _terminateDefintion = null!;
    private Lifetime.Definition _windowLifetime = null!;

    public abstract Type ComponentType { get; }

    public UIWindowComponent Component { get; private set; } = null!;

    public UIWindowData? Data { get; private set; }

    /// <summary>This showing: it ends when the window is closed or another is shown over it.</summary>
    public Lifetime Lifetime => _windowLifetime.Lifetime;

    /// <summary>Closes the window for good.</summary>
    public void Close() => _terminateDefintion.Terminate();

    /// <summary>Runs first, while the window that was shown before is still there.</summary>
    protected virtual void OnInitialize() { }

    protected virtual void OnOpen() { }

    /// <summary>Runs after everything on <see cref="Lifetime"/> has been undone.</summary>
    protected virtual void OnClose() { }

    [Initialize]
    private void InitializeWindowInternal(
        Lifetime.Definition terminateDefinition,
        Lifetime.Definition windowLifetime,
        UIWindowComponent component,
        UIWindowData? data)
    {
        (_terminateDefintion, _windowLifetime, Component, Data) = (terminateDefinition, windowLifetime, component, data);
        OnInitialize();
    }

    [WindowOpen]
    private void WindowOpenInternal() => OnOpen();

    [WindowClose]
    private void WindowCloseInternal() => OnClose();
}

/// <summary>A window that knows the types of its view and its data; one without data names <see cref="UIWindowData"/>.</summary>
public abstract class UIWindow<TComponent, TData> : UIWindow where TComponent : UIWindowComponent where TData : UIWindowData
{
    public override Type ComponentType => typeof(TComponent);

    /// <summary>Null only if the template carries a view of another type.</summary>
    public new TComponent Component => (base.Component as TComponent)!;

    /// <summary>Null only if the window was opened without a record of its type.</summary>
    public new TData Data => (base.Data as TData)!;
}
