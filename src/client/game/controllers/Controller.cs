namespace Starwhisker.Game;

/// <summary>A long-lived service, started in passes together with the others of its list.</summary>
public abstract class Controller
{
    [Inject] public Lifetime Lifetime { get; private set; } = null!;

    /// <summary>Every controller has been injected by now, but only the earlier ones have been here.</summary>
    protected virtual void OnPreinitialize() { }

    /// <summary>Every controller has been pre-initialised by now.</summary>
    protected virtual void OnInitialize() { }

    /// <summary>Runs after everything that the controller put on <see cref="Lifetime"/> has been undone.</summary>
    protected virtual void OnDispose() { }

    [Preinitialize]
    private void PreinitializeController()
    {
        Lifetime.AddAction(OnDispose);
        OnPreinitialize();
    }

    [Initialize]
    private void InitializeController() => OnInitialize();
}
