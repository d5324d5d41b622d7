namespace Starwhisker.Game;

/// <summary>An entry of a controller list: an object, and the type that others ask for it by.</summary>
public class Binding(object implementation)
{
    public object Implementation { get; } = implementation ?? throw new ArgumentNullException(nameof(implementation));

    public virtual Type Interface => Implementation.GetType();

    public static void Bind(IInjector injector, object value) => new Binding(value).MapInto(injector);

    /// <summary>Makes the object answer both to its own class and to <see cref="Interface"/>.</summary>
    internal void MapInto(IInjector injector)
    {
        injector.Map(Interface).ToValue(Implementation);
        if (Interface != Implementation.GetType())
            injector.Map(Implementation.GetType()).ToValue(Implementation);
    }
}

/// <summary>An entry that is asked for as a <typeparamref name="T"/>.</summary>
public sealed class Binding<T>(T implementation) : Binding(implementation) where T : class
{
    public override Type Interface => typeof(T);

    public static void Bind(IInjector injector, T value) => new Binding<T>(value).MapInto(injector);
}
