namespace Starwhisker.UI;

/// <summary>Shows one window at a time; those under it wait in the background, without a view, for it to close.</summary>
public sealed class UIWindowController : UIController, IUIWindowController
{
    [Inject] private readonly IInjector _injector = null!;
    [Inject] private readonly IStateController _states = null!;

    private readonly Dictionary<Type, UIWindowMap> _map = [];
    private readonly List<UIWindowContext> _requests = [];
    private readonly List<UIWindowContext> _opened = [];
    private readonly List<UIWindowContext> _openInBackground = [];
    private readonly LinkedQueue<UIWindowContext> _queue = new();
    private Signal _onChanged = null!;
    private Signal<Type, UIWindowActionKind> _onChangedEx = null!;
    private bool _isCovering;

    public IReadOnlyList<UIWindowReference> Opened => [.. _opened.Select(request => request.Reference)];

    public IReadOnlyList<UIWindowReference> Queue => [.. _queue.Select(request => request.Reference)];

    public UIWindowReference Open<T>(UIWindowData? data = null) where T : UIWindow => Open(typeof(T), null, data);

    public UIWindowReference Open<T>(Action<UIWindow>? onOpen, UIWindowData? data = null) where T : UIWindow =>
        Open(typeof(T), onOpen, data);

    public UIWindowReference Open(Type type, Action<UIWindow>? onOpen, UIWindowData? data)
    {
        var row = _map[type];
        var definition = Lifetime.DefineNested();
        var reference = new UIWindowReference(definition, row.IsFullscreen, type, data) { IsModal = row.IsModal };
        var request = new UIWindowContext(reference, definition, onOpen);
        definition.Lifetime.AddBracket(() => _requests.Add(request), () => _requests.Remove(request));
        definition.Lifetime.AddAction(() => _openInBackground.Remove(request));
        Enqueue(request);
        return reference;
    }

    public void SubscribeOnChanged(Lifetime lifetime, Action listener) => _onChanged.Subscribe(lifetime, listener);

    public void SubscribeOnChangedEx(Lifetime lifetime, Action<Type, UIWindowActionKind> listener) =>
        _onChangedEx.Subscribe(lifetime, listener);

    internal void Register(UIWindowMap row)
    {
        _map[row.Type] = row;
        _injector.Map(row.Type).ToFactory(row.Type);
    }

    protected override void OnPreinitialize()
    {
        _onChanged = new(Lifetime);
        _onChangedEx = new(Lifetime);
    }

    protected override void OnInitialize()
    {
        foreach (var row in UIWindowsProvider.Provide(Context))
            Register(row);

        // A window that is covered or still loading would otherwise turn up on a screen that it knows nothing about.
        _states.SubscribeOnExit(Lifetime, GameState.Menu, _ => CloseAll());
        _states.SubscribeOnExit(Lifetime, GameState.Play, _ => CloseAll());
    }

    // Oldest first, so that none comes back from the background; and a window may open another as it closes.
    private void CloseAll()
    {
        while (_requests is [var oldest, ..])
        {
            _requests.RemoveAt(0);
            oldest.Definition.Terminate();
        }
    }

    // Nothing waits for an earlier view to arrive: windows load side by side and are shown as they come.
    private void Enqueue(UIWindowContext request)
    {
        request.CloseToBackground = request.Definition.Lifetime.DefineNested();
        request.Factory = next => Load(request, next);
        _queue.Enqueue(request);
        StartNext();
    }

    private void StartNext()
    {
        if (_queue.Count > 0)
            _queue.Dequeue().Factory(StartNext);
    }

    private void Load(UIWindowContext request, Action next)
    {
        var row = _map[request.Reference.Type];
        _injector.Inject(row.Provider);
        row.Provider.Provide(request.CloseToBackground.Lifetime, row.Path, row.Type, view => Show(request, view, next));
    }

    private void Show(UIWindowContext request, UIComponentProviderContext view, Action next)
    {
        var showing = request.CloseToBackground;
        if (!request.Reference.IsModal && _opened is [.., { Reference.IsModal: true }])
        {
            // A remark never covers a window that the player is busy with: it waits under all of them.
            view.Terminate();
            showing.Terminate();
            _openInBackground.Insert(0, request);
            return;
        }

        var window = (UIWindow)_injector.Get(request.Reference.Type)!;
        var component = (UIWindowComponent)view.Component;
        showing.Lifetime.AddAction(() => Hide(request, window, view));
        view.EndOnDestroy(showing);

        object?[] arguments = [request.Definition, showing, component, request.Reference.Data];
        MethodInvoker<UIWindow, InitializeAttribute>.Invoke(window, arguments);
        if (showing.IsTerminated)
            return;

        if (_opened is [.., var covered])
            SendToBackground(covered);

        _opened.Add(request);
        MethodInvoker<UIWindow, WindowOpenAttribute>.Invoke(window);
        request.OnOpen?.Invoke(window);
        next();
        Announce(request, UIWindowActionKind.WindowOpened);
    }

    private void SendToBackground(UIWindowContext request)
    {
        _isCovering = true;
        request.CloseToBackground.Terminate();
        _isCovering = false;
        if (!request.Definition.IsTerminated)
            _openInBackground.Add(request);
    }

    private void Hide(UIWindowContext request, UIWindow window, UIComponentProviderContext view)
    {
        MethodInvoker<UIWindow, WindowCloseAttribute>.Invoke(window);
        _opened.Remove(request);
        _openInBackground.Remove(request);
        view.Terminate();
        Announce(request, UIWindowActionKind.WindowClosed);

        // A window that opens another as it closes leaves its place to that one.
        if (_isCovering || _opened is not [])
            return;

        // The game's lifetime, because a level that ends with the game closes its windows before the interface ends.
        if (request.Definition.IsTerminated && !GameContext.Lifetime.IsTerminated && _openInBackground is [.., var next])
        {
            _openInBackground.Remove(next);
            Enqueue(next);
        }
    }

    private void Announce(UIWindowContext request, UIWindowActionKind kind)
    {
        _onChangedEx.Fire(request.Reference.Type, kind);
        _onChanged.Fire();
    }

    private sealed class UIWindowContext(UIWindowReference reference, Lifetime.Definition definition, Action<UIWindow>? onOpen)
    {
        public UIWindowReference Reference { get; } = reference;

        public Lifetime.Definition Definition { get; } = definition;

        public Action<UIWindow>? OnOpen { get; } = onOpen;

        /// <summary>Starts the present showing, and calls its argument once the window is shown.</summary>
        public Action<Action> Factory { get; set; } = null!;

        /// <summary>The present showing.</summary>
        public Lifetime.Definition CloseToBackground { get; set; } = null!;
    }
}
