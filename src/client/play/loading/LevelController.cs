namespace Starwhisker.Play;

/// <summary>Holds the one level that is loaded; all that belongs to it hangs on one lifetime.</summary>
public sealed class LevelController : GameController
{
    [Inject] private readonly IPreloader _preloader = null!;
    [Inject] private readonly UserController _user = null!;
    [Inject] private readonly TemplateResourceManager _templates = null!;
    [Inject] private readonly ITransformProvider _transforms = null!;
    [Inject] private readonly IActionQueue _actions = null!;
    [Inject] private readonly TutorialController _tutorial = null!;

    private Signal<LevelProxy> _onReady = null!;
    private Lifetime.Definition? _level;
    private LevelProxy? _proxy;

    /// <summary>Whether a level has its proxy, which is some time before it can be played.</summary>
    public bool IsReady => _proxy is not null;

    public bool IsVertical { get; set; }

    public bool GetVertical() => Screen.Height >= Screen.Width;

    /// <summary>Calls the listener now if a level is loaded, and otherwise for every level that is loaded later.</summary>
    public void ExecuteOnReady(Lifetime lifetime, Action<LevelProxy> listener)
    {
        if (_proxy is not null)
            listener(_proxy);
        else
            _onReady.Subscribe(lifetime, listener);
    }

    /// <summary>Replaces the loaded level; one that cannot be played is logged, and the game goes back to the map.</summary>
    /// <returns>The new level's lifetime.</returns>
    public Lifetime Load(LocationId location, int level, Action? onLoaded = null)
    {
        Unload();
        _level = Lifetime.DefineNested();
        var lifetime = _level.Lifetime;
        var curtain = lifetime.DefineNested();
        _preloader.Open(curtain.Lifetime, "Load Level");
        _user.ExecuteOnReady(lifetime, () =>
        {
            var info = new LevelInfo(location, level, _user.GetLevelData(location, level), _user.GetLocationData(location)!);
            var loading = lifetime.DefineNested();
            _templates.GetTemplate(info.LocationData.LevelTemplate.Path).LoadAsync(loading.Lifetime, template =>
            {
                loading.Terminate();
                Build(lifetime, info, template, onLoaded + curtain.Terminate);
            });
        });
        return lifetime;
    }

    public void Unload()
    {
        if (_level is not null && _tutorial.IsTutorial)
            _tutorial.DestroyTutorial();

        _level?.Terminate();
        _level = null;
    }

    protected override void OnPreinitialize() => _onReady = new(Lifetime);

    private void Build(Lifetime lifetime, LevelInfo info, TemplateResourceManager.ResourceResult template, Action onReady)
    {
        if (template.Template?.GetComponent<LevelComponent>() is null)
        {
            Abandon(lifetime, template.Error?.Message ?? $"{template.Path}: there is no such level template.");
            return;
        }

        var component = template.Instantiate<LevelComponent>(_transforms.Location);
        var holds = new KeepReference(lifetime);
        var subscribing = holds.Keep();
        var mediator = new LevelMediator(reason => Abandon(lifetime, reason));
        Context.Injector.Inject(mediator);
        mediator.PreinitializeMediator(lifetime, component, info, holds);
        mediator.InitializeMediator();
        mediator.SubscribeOnReady(lifetime, onReady);
        subscribing.Terminate();

        _proxy = new(lifetime, info.LocationId, info.Level, mediator);
        lifetime.AddAction(() =>
        {
            Disposer<LevelMediatorBase>.Dispose(mediator);
            if (component.SceneObject.Exists())
                template.Release(component);

            template.Collect();
            _proxy = null;
        });
        IsVertical = GetVertical();
        _onReady.Fire(_proxy);
    }

    // Queued, because the failure may come in the middle of building what leaving takes down.
    private void Abandon(Lifetime lifetime, string reason)
    {
        Log.Error($"The level cannot be played. {reason}");
        lifetime.AddAction(_actions.Enqueue(() => Context.Tell(new ExitLevelMessage())).Dispose);
    }
}
