namespace Starwhisker.Framework;

/// <summary>Builds and injects a new object for every request.</summary>
public sealed class FactoryProvider(Type type, Type implementation, bool postConstructor) : Provider(type, implementation)
{
    public override object Apply(IInjector injector, Type type)
    {
        var instance = Create(injector, type);
        injector.Inject(instance);
        if (postConstructor)
            injector.DescriptionProvider.GetProvider(Implementation).InvokeMethods<PostConstructorAttribute>(instance, injector);

        return instance;
    }

    /// <summary>Builds the object without injecting its members.</summary>
    public object Create(IInjector injector, Type type) => CreateInstance(injector, Implementation);

    internal static object CreateInstance(IInjector injector, Type implementation)
    {
        var description = injector.DescriptionProvider.GetProvider(implementation);
        var marked = description.GetByAttribute<InjectAttribute>()?.OfType<ConstructorDescription>().FirstOrDefault();
        return (marked ?? description.DefaultConstructor)?.CreateInstance(implementation, injector)
            ?? Activator.CreateInstance(implementation, nonPublic: true)!;
    }
}
