using System.Reflection;

namespace Starwhisker.Framework;

/// <summary>A method or constructor whose arguments come from an injector.</summary>
/// <param name="optional">Whether a parameter that nobody maps gets null instead of an error.</param>
public abstract class MethodBaseDescription(MethodBase method, Attribute? attribute, bool optional)
    : MemberDescription(method, attribute)
{
    private readonly ParameterInfo[] _parameters = method.GetParameters();

    public override void Apply(object target, Type targetType, IInjector injector) =>
        Invoke(target, GetParameterValues(targetType, injector));

    public override void SetValue(object target, object? value) => throw new NotImplementedException();

    public object?[] GetParameterValues(Type targetType, IInjector injector) =>
        Array.ConvertAll(_parameters, parameter => Resolve(parameter, targetType, injector));

    internal object? Invoke(object? target, object?[] arguments) => method.InvokeUnwrapped(target, arguments);

    private object? Resolve(ParameterInfo parameter, Type targetType, IInjector injector)
    {
        if (new Dependency(parameter.ParameterType).TryResolve(injector, targetType, out var value))
            return value;
        if (parameter.IsOptional)
            return parameter.DefaultValue;
        if (optional)
            return null;

        throw new InvalidOperationException(
            $"Injector is missing a mapping to handle constructor injection into target type '{targetType.FullName}'. \n" +
            $"Target dependency: {parameter.ParameterType.FullName}, method: {Name}, parameter: {parameter.Position + 1}");
    }
}
