namespace Starwhisker.UI;

/// <summary>Loads the views of HUDs that lie flat on the screen.</summary>
internal sealed class UIHUDComponentProvider : UIComponentProvider
{
    protected override Transform Layer => Context.TransformProvider.HUDs;
}
