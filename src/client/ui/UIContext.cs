/*
 * Builds the interface's scope inside the game's: a nested lifetime, and an injector that is given
 * the context's values before the controllers are processed, since they inject them.
 */
namespace Starwhisker.UI;

/// <summary>The root of the interface: its lifetime, its injector and its controllers.</summary>
public sealed class UIContext : IContext
{
    public UIContext(GameContext context, ITransformProvider transformProvider)
    {
        Context = context;
        TransformProvider = transformProvider;
        Lifetime = context.Lifetime.DefineNested().Lifetime;

        var injector = new Injector(context.Injector);
        Injector = injector;
        Lifetime.AddAction(injector.Dispose);
        injector.Map<Lifetime>().ToValue(Lifetime);
        injector.Map<UIContext>().ToValue(this);
        injector.Map<IContext>().ToValue(this);
        injector.Map<ITransformProvider>().ToValue(transformProvider);

        // Controllers receive this object before its constructor ends, so every property they may
        // read is assigned above.
        ControllerInitializer.Process(injector, UIControllersProvider.Provide(this));
        Lifetime.AddAction(injector.Clear);
    }

    public GameContext Context { get; }

    public IInjector Injector { get; }

    public Lifetime Lifetime { get; }

    public ITransformProvider TransformProvider { get; }

    /// <summary>
    /// Looked up on each read; the binding comes from UIControllersProvider.
    /// </summary>
    public IUIWindowController WindowController => Injector.Require<IUIWindowController>();
}
