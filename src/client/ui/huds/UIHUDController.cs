/*
 * Runs a HUD from request to release. Open defines a lifetime and queues a load, which StartNext
 * takes up at once; when the view arrives, Show initializes the model, lists it and announces the
 * change. Ending the lifetime, through the reference, the model or the destruction of the view,
 * leads to Hide, which undoes this. Types must be registered before they are opened.
 */
namespace Starwhisker.UI;

/// <summary>Opens HUDs by the type of their model; any number may be shown at once.</summary>
public sealed class UIHUDController : UIController
{
    [Inject] private readonly IInjector _injector = null!;

    private readonly Dictionary<Type, UIHUDMap> _map = [];
    private readonly List<UIHUD> _opened = [];
    private readonly LinkedQueue<Action> _queue = new();
    private Signal _onChange = null!;

    /// <summary>
    /// A copy, so a caller can go through it while HUDs open and close.
    /// </summary>
    public IReadOnlyList<UIHUD> Opened => [.. _opened];

    public UIHUDReference Open<T>(Action<UIHUD>? onOpen = null) where T : UIHUD
    {
        var definition = Lifetime.DefineNested();
        _queue.Enqueue(() => Load<T>(definition, onOpen));
        StartNext();
        return new(definition);
    }

    /// <summary>The shown HUD of that type; null while its view is still loading.</summary>
    public T? Get<T>() where T : UIHUD => (T?)_opened.Find(static hud => hud is T);

    public void SubscribeOnChange(Lifetime lifetime, Action listener) => _onChange.Subscribe(lifetime, listener);

    internal void Register(UIHUDMap row)
    {
        // Registering a type again replaces its row.
        _map[row.Type] = row;
        _injector.Map(row.Type).ToFactory(row.Type);
    }

    /// <summary>
    /// The signal is made before OnInitialize, ready for other controllers that subscribe in
    /// theirs.
    /// </summary>
    protected override void OnPreinitialize() => _onChange = new(Lifetime);

    protected override void OnInitialize()
    {
        foreach (var row in UIHUDsProvider.Provide(Context))
            Register(row);
    }

    // Nothing waits for an earlier view to arrive: HUDs load side by side and are shown as they come.
    private void StartNext()
    {
        if (_queue.Count > 0)
            _queue.Dequeue().Invoke();
    }

    private void Load<T>(Lifetime.Definition definition, Action<UIHUD>? onOpen) where T : UIHUD
    {
        var row = _map[typeof(T)];
        // The provider needs its template manager and context before Provide is called.
        _injector.Inject(row.Provider);
        var hud = _injector.Require<T>();
        row.Provider.Provide(definition.Lifetime, row.Path, row.Type, view => Show(hud, definition, view, onOpen));
    }

    private void Show(UIHUD hud, Lifetime.Definition definition, UIComponentProviderContext view, Action<UIHUD>? onOpen)
    {
        view.EndOnDestroy(definition);
        MethodInvoker<UIHUD, InitializeAttribute>.Invoke(hud, [definition, view.Component]);
        // The HUD is listed before its open method and onOpen run, so both can already find it
        // through Get.
        _opened.Add(hud);
        MethodInvoker<UIHUD, UIHUDOpenAttribute>.Invoke(hud);
        onOpen?.Invoke(hud);
        StartNext();
        _onChange.Fire();

        // The HUD may have been closed by its own open method or a listener above, and is then
        // hidden straight away.
        if (definition.IsTerminated)
            Hide(hud, view);
        else
            definition.Lifetime.AddAction(() => Hide(hud, view));
    }

    private void Hide(UIHUD hud, UIComponentProviderContext view)
    {
        MethodInvoker<UIHUD, UIHUDCloseAttribute>.Invoke(hud);
        _opened.Remove(hud);
        view.Terminate();
        _onChange.Fire();
    }
}
