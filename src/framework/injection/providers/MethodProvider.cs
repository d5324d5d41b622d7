using System.Reflection;

namespace Starwhisker.Framework;

/// <summary>Answers with the result of a method whose arguments come from the injector.</summary>
public sealed class MethodProvider(MethodInfo method, Type type, object? value, bool optional) : Provider(type, value)
{
    private readonly MethodDescription _method = new(method, attribute: null, optional);

    public override object? Apply(IInjector injector, Type type) => _method.Invoke(Value, GatherParameterValues(type, injector));

    public object?[] GatherParameterValues(Type targetType, IInjector injector) =>
        _method.GetParameterValues(targetType, injector);
}
