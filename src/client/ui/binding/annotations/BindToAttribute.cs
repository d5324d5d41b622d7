namespace Starwhisker.UI;

/// <summary>Tells an author which kind of component a binder's field binds to.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BindToAttribute(Type bindToType) : Attribute
{
    public Type BindToType { get; } = bindToType;
}
