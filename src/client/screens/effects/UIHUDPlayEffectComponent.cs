namespace Starwhisker.Screens;

/// <summary>The view of the effects HUD. It is empty: the effects are put on the board's own layer.</summary>
public sealed class UIHUDPlayEffectComponent : Component, IComponent
{
    /// <summary>Hears the size of the board in tiles, and has nothing to fit to it.</summary>
    public void Resize(float width, float height) { }
}
