namespace Starwhisker.Framework;

/// <summary>Produces the value for a request made through an injector.</summary>
public interface IProvider : IDisposable
{
    object? Apply(IInjector injector, Type type);
}
