namespace Starwhisker.UI;

/// <summary>The opener's handle on a HUD.</summary>
public sealed class UIHUDReference(Lifetime.Definition definition)
{
    /// <summary>Ends when the HUD closes.</summary>
    public Lifetime Lifetime => definition.Lifetime;

    public void Close() => definition.Terminate();
}
