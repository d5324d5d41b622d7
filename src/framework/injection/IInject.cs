namespace Starwhisker.Framework;

/// <summary>Fills the members of an object that are marked with <see cref="InjectAttribute"/>.</summary>
public interface IInject
{
    /// <summary>Fills base classes first; a member whose type nobody maps keeps its value.</summary>
    void Inject(object value);
}
