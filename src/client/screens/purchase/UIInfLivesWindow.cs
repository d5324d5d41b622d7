namespace Starwhisker.Screens;

/// <summary>Tells the player that lives are unlimited for a while.</summary>
public sealed class UIInfLivesWindow : UIWindow<UIInfLivesWindowComponent, UIWindowData>
{
    protected override void OnOpen() => Component.SubscribeOnClose(Lifetime, Close);
}

/// <summary>The view of the notice of unlimited lives, which can only be closed.</summary>
public sealed class UIInfLivesWindowComponent : UIWindowComponent;
