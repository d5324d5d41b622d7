namespace Starwhisker.UI;

/// <summary>A row of the HUD table: a model, and the template of its view.</summary>
public sealed record UIHUDMap(Type Type, string Path, IUIComponentProvider? Provider = null)
{
    public IUIComponentProvider Provider { get; } = Provider ?? new UIHUDComponentProvider();
}
