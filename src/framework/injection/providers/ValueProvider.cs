namespace Starwhisker.Framework;

/// <summary>Answers every request with one fixed value.</summary>
public sealed class ValueProvider(Type type, object? value) : Provider(type, value)
{
    public override object? Apply(IInjector injector, Type type) => Value;
}
