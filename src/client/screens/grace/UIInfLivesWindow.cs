namespace Starwhisker.Screens;

/// <summary>Tells the player that lives are unlimited for a while.</summary>
public sealed class UIInfLivesWindow : UIWindow<UIInfLivesWindowComponent, UIWindowData>
{
    protected override void OnOpen() => Component.SubscribeOnClose(Lifetime, Close);
}
