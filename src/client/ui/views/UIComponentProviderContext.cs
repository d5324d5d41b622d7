namespace Starwhisker.UI;

/// <summary>A view, and the scope at whose end it is released.</summary>
public sealed class UIComponentProviderContext(IComponent component, Lifetime lifetime)
{
    private readonly Lifetime.Definition _definition = lifetime.DefineNested();

    public IComponent Component { get; } = component;

    public Lifetime Lifetime => _definition.Lifetime;

    public void Terminate() => _definition.Terminate();

    /// <summary>Ends a scope should anybody destroy the view before then.</summary>
    internal void EndOnDestroy(Lifetime.Definition scope) =>
        Component.SceneObject.AddComponent<SignalBehaviour>().DestroySignal.Subscribe(scope.Lifetime, scope.Terminate);
}
