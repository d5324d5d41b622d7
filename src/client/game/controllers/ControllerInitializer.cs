namespace Starwhisker.Game;

/// <summary>Starts a list of controllers pass by pass, so that each may use any other.</summary>
public static class ControllerInitializer
{
    public static void Process(IInjector injector, IEnumerable<Binding> controllers)
    {
        var bindings = controllers.ToList();
        bindings.ForEach(binding => binding.MapInto(injector));
        bindings.ForEach(binding => injector.Inject(binding.Implementation));

        var started = bindings.Select(binding => binding.Implementation).OfType<Controller>().ToList();
        started.ForEach(PreInitializer<Controller>.Preinitialize);
        started.ForEach(Initializer<Controller>.Initialize);
    }
}
