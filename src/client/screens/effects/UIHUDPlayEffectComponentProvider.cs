namespace Starwhisker.Screens;

/// <summary>Loads the view of the effects HUD beside the level.</summary>
internal sealed class UIHUDPlayEffectComponentProvider : UIComponentProvider
{
    protected override Transform Layer => Context.TransformProvider.Location;
}
