/*
 * Turns a member's name into a typed delegate on the target, so that reflection is needed only
 * while resolving and not at each read or write. Init hands Resolve a finder, which is tried on
 * one class after another until it gives an accessor. Reading prefers a bindable property to a
 * bindable method; writing looks at properties only.
 */
using System.Reflection;

namespace Starwhisker.UI;

public abstract partial class ABinder
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private BindSource Source => new(Target, _memberName, _params);

    /// <summary>Resolves the bound member for reading; a failure is logged and leaves the getter null.</summary>
    protected void Init<T>(out Func<T> getter, bool requireGetter = true) => Init(Source, out getter, requireGetter);

    /// <summary>Resolves the bound property for writing; a failure leaves the setter null.</summary>
    protected void Init<T>(out Action<T>? setter, bool requereSetter = true) => Init(Source, out setter, requereSetter);

    protected void Init<T>(BindSource source, out Func<T> getter, bool requireGetter = true)
    {
        getter = Resolve(source, (target, level) => GetterAt<T>(target, level, source))!;
        // Resolve has already logged a missing target as an exception, so it is not reported a
        // second time here.
        if (getter is not null || source.Target is null)
            return;

        if (requireGetter)
            Log.Error($"[ABinder] - Init Fail: {source} has no getter", this);
        else
            Log.Info($"[ABinder] - Property {source} has no getter. Binder get logic will not work.", this);
    }

    protected void Init<T>(BindSource source, out Action<T>? setter, bool requereSetter = true)
    {
        // A property whose type does not fit T makes CreateDelegate throw; Resolve logs that and
        // the setter stays null.
        setter = Resolve(source, (target, level) =>
            level.GetProperty(source.MemberName, AnyInstance)?.SetMethod?.CreateDelegate<Action<T>>(target));
        if (setter is null && source.Target is not null && requereSetter)
            Log.Error($"[ABinder] - Init Fail: {source} has no setter", this);
    }

    private static bool IsBindable(MemberInfo member) => Attribute.IsDefined(member, typeof(BindableAttribute));

    private static Func<T> PropertyGetter<T>(Component target, PropertyInfo property)
    {
        var accessor = property.GetMethod ?? throw new InvalidOperationException($"{property.Name} cannot be read.");
        // A getter declared as Enum cannot become a Func of a concrete enumeration, so it is read
        // as Enum and unboxed at each call. A T that the value cannot be unboxed to therefore
        // throws on reading, not on resolving.
        if (property.PropertyType != typeof(Enum) || typeof(T) == typeof(Enum))
            return accessor.CreateDelegate<Func<T>>(target);

        var read = accessor.CreateDelegate<Func<Enum>>(target);
        return () => (T)(object)read();
    }

    /// <summary>Asks each class of the target, from its own upwards, until one has the member.</summary>
    private TAccessor? Resolve<TAccessor>(BindSource source, Func<Component, Type, TAccessor?> find) where TAccessor : Delegate
    {
        try
        {
            var target = source.Target ?? throw new InvalidOperationException($"{Describe(this)} has no target.");
            // Reflection on a class leaves out the private members of its base classes, so each
            // level has to be asked in turn.
            for (var level = target.GetType(); level != typeof(SceneEntity); level = level.BaseType!)
            {
                if (find(target, level) is { } accessor)
                    return accessor;
            }
        }
        catch (Exception exception)
        {
            // Whatever a finder throws ends the whole search, so the classes further up are not
            // tried and the caller gets null.
            Log.Exception(exception, this);
        }

        return null;
    }

    private Func<T>? GetterAt<T>(Component target, Type level, BindSource source)
    {
        // A bindable property settles the matter at this level: if it cannot be read,
        // PropertyGetter throws and no method is tried.
        if (level.GetProperty(source.MemberName, AnyInstance) is { } property && IsBindable(property))
            return PropertyGetter<T>(target, property);

        // Methods with an unfitting return type, and overloads for which BindMethod gives null,
        // are passed over; the first that remains wins.
        return level.GetMethods(AnyInstance)
            .Where(method => method.Name == source.MemberName && IsBindable(method))
            .Where(method => method.ReturnType.IsAssignableTo(typeof(T)))
            .Select(method => BindMethod<T>(target, method, source.Params))
            .FirstOrDefault(getter => getter is not null);
    }

    /// <summary>A member of a component, and the text of its argument if it is a method.</summary>
    public sealed record BindSource(Component? Target, string MemberName, string Params)
    {
        public override string ToString() => Target is null ? MemberName : $"{Describe(Target)}.{MemberName}";
    }
}
