namespace Starwhisker.Screens;

/// <summary>Logic that lives as long as one loaded map, and is started through its marked hooks.</summary>
public abstract class UILocationMediatorBase
{
    protected Lifetime Lifetime { get; private set; } = null!;

    protected UILocationComponent Component { get; private set; } = null!;

    protected virtual void OnInitialize() { }

    protected virtual void OnPreinitialize() { }

    [Preinitialize]
    private void PreinitializeMediator(Lifetime lifetime, UILocationComponent component)
    {
        (Lifetime, Component) = (lifetime, component);
        OnPreinitialize();
    }

    [Initialize]
    private void InitializeMediator() => OnInitialize();
}
