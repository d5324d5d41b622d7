/*
 * Turns a method of a view and a text into a getter without arguments. BindMethod chooses by the
 * method's parameters, parses the text once, and keeps the result with a typed delegate in a
 * ParamBinder record. The getter handed back is that record's GetValue, which calls the method
 * afresh with the kept argument each time.
 */
using System.Globalization;
using System.Reflection;

namespace Starwhisker.UI;

public abstract partial class ABinder
{
    /// <summary>A getter that calls the method, with its one argument read from the text; null when there can be none.</summary>
    protected Func<T>? BindMethod<T>(SceneEntity target, MethodInfo method, string parameters)
    {
        return method.GetParameters() switch
        {
            [] => method.CreateDelegate<Func<T>>(target),
            [var only] => WithArgumentOf(only.ParameterType),
            _ => null,
        };

        Func<T>? WithArgumentOf(Type type)
        {
            if (type == typeof(string))
                return new StringParamBinder<T>(parameters, Taking<string>()).GetValue;
            // Text that does not parse falls through to the null at the end, so "1.5" for an int
            // gives no getter.
            if (type == typeof(int) && int.TryParse(parameters, CultureInfo.InvariantCulture, out var whole))
                return new IntParamBinder<T>(whole, Taking<int>()).GetValue;
            if (type == typeof(float) && float.TryParse(parameters, CultureInfo.InvariantCulture, out var number))
                return new SingleParamBinder<T>(number, Taking<float>()).GetValue;
            if (type == typeof(bool) && bool.TryParse(parameters, out var flag))
                return new BooleanParamBinder<T>(flag, Taking<bool>()).GetValue;
            // Only a parameter declared as Enum itself matches; one of a concrete enumeration type
            // gets null.
            if (type == typeof(Enum))
                return new EnumParamBinder<T>(ParseMember(), Taking<Enum>()).GetValue;

            // The text is ignored here, since the argument is the binder's own object.
            return type == typeof(SceneEntity) ? new ObjectParamBinder<T>(SceneObject, Taking<SceneEntity>()).GetValue : null;
        }

        // Enum itself has no members, so the attribute must name the enumeration. An unknown name
        // throws instead of giving null.
        Enum ParseMember() => (Enum)Enum.Parse(method.GetCustomAttribute<BindableAttribute>()!.ArgumentType!, parameters);

        Func<TParam, T> Taking<TParam>() => method.CreateDelegate<Func<TParam, T>>(target);
    }

    private abstract record ParamBinder<TParam, T>(TParam Param, Func<TParam, T> Function)
    {
        public T GetValue() => Function(Param);
    }

    private sealed record StringParamBinder<T>(string Param, Func<string, T> Function)
        : ParamBinder<string, T>(Param, Function);

    private sealed record IntParamBinder<T>(int Param, Func<int, T> Function)
        : ParamBinder<int, T>(Param, Function);

    private sealed record SingleParamBinder<T>(float Param, Func<float, T> Function)
        : ParamBinder<float, T>(Param, Function);

    private sealed record BooleanParamBinder<T>(bool Param, Func<bool, T> Function)
        : ParamBinder<bool, T>(Param, Function);

    private sealed record EnumParamBinder<T>(Enum Param, Func<Enum, T> Function)
        : ParamBinder<Enum, T>(Param, Function);

    private sealed record ObjectParamBinder<T>(SceneEntity Param, Func<SceneEntity, T> Function)
        : ParamBinder<SceneEntity, T>(Param, Function);
}
