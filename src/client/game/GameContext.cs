namespace Starwhisker.Game;

/// <summary>The composition root: it builds every long-lived service, and takes the messages that steer the game.</summary>
public sealed class GameContext : IContext
{
    private readonly CommandMap _commands;

    internal GameContext(Lifetime lifetime, GameStartBehaviour start)
    {
        IsDebug = new(lifetime, Runtime.IsAuthoring);
        Context = this;
        Lifetime = lifetime;
        Transform = start.Transform;
        Dispatcher = start.GetComponent<SceneDispatcher>() ?? start.SceneObject.AddComponent<SceneDispatcher>();
        TemplateResourceManager = new(start);
        ResourceManager = new(start);

        var layers = start.SceneObject.Require<ITransformProvider>();
        var actions = new ActionQueue();
        var injector = new Injector();
        ActionQueue = actions;
        Injector = injector;
        _commands = new(lifetime, injector);

        injector.Map<IContext>().ToValue(this);
        injector.Map<GameContext>().ToValue(this);
        injector.Map<IDispatcher>().ToValue(Dispatcher);
        injector.Map<TemplateResourceManager>().ToValue(TemplateResourceManager);
        injector.Map<ResourceManager>().ToValue(ResourceManager);
        injector.Map<Lifetime>().ToValue(lifetime);
        injector.Map<CommandMap>().ToValue(_commands);
        injector.Map<ITransformProvider>().ToValue(layers);
        injector.Map<ThreadPoolExecutor>().ToValue(new ThreadPoolExecutor(Dispatcher));
        injector.Map<IActionQueue>().ToValue(actions);

        ControllerInitializer.Process(injector, GameControllersProvider.Providers(this, start));
        UIContext = new(this, layers);

        start.UpdateSignal.Subscribe(lifetime, actions.Fire);
        start.LateUpdateSignal.Subscribe(lifetime, actions.Fire);
        lifetime.AddAction(() =>
        {
            injector.Dispose();
            TemplateResourceManager.Dispose();
        });
        Tell(new StartMessage());
    }

    /// <summary>Has what the controllers read on the game's thread as they start read on workers beforehand, as a
    /// host can while its window opens.</summary>
    public static void ReadAhead(ContentLibrary content)
    {
        content.Prefetch<SceneObject>(new ResourcesPathProvider().GetPreloaderTemplate());
        GameAudioController.ReadAhead(content);
        TutorialController.ReadAhead(content);

        // The shop's gifts are the first text of the profile that is JSON, whose code takes longer to ready than to run.
        Workers.Run(() => CrystalStoreJson.Read(CrystalStoreJson.Write(StoreData.Crystals)));
    }

    /// <summary>The running game, for scene components, which nobody injects.</summary>
    public static GameContext Context { get; private set; } = null!;

    public Lifetime Lifetime { get; }

    public IInjector Injector { get; }

    public Transform Transform { get; }

    public IDispatcher Dispatcher { get; }

    public TemplateResourceManager TemplateResourceManager { get; }

    public ResourceManager ResourceManager { get; }

    public IActionQueue ActionQueue { get; }

    public UIContext UIContext { get; }

    public GameIsDebug IsDebug { get; set; }

    /// <summary>Runs the message's command before it returns.</summary>
    public void Tell(IMessage message) => _commands.Tell(message);

    public T GetController<T>() where T : class => Injector.Require<T>();
}
