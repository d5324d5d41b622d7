namespace Starwhisker.UI;

/// <summary>The view of a HUD: the component on the root of its template.</summary>
public class UIHUDComponent : APropertyBindableBehaviour, IComponent
{
    private Lifetime.Definition _definition = null!;

    /// <summary>Lasts until the view is destroyed.</summary>
    public Lifetime Lifetime => _definition.Lifetime;

    /// <summary>Where a view makes its signals, on <see cref="Lifetime"/>.</summary>
    protected virtual void OnInitialize() { }

    protected override void OnCreate()
    {
        _definition = Lifetime.Eternal.DefineNested();
        OnInitialize();
    }

    protected override void OnDestroy() => _definition.Terminate();
}
