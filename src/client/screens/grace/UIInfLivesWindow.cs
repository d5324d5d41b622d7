namespace Starwhisker.Screens;

/// <summary>Tells the player that lives are unlimited for a while.</summary>
public sealed class UIInfLivesWindow : UIWindow<UIInfLivesWindowComponent, UIInfLivesWindowData>
{
    protected override void OnOpen() => Component.SubscribeOnClose(Lifetime, () =>
    {
        Close();

        // Only the player's close leads on: leaving the screen closes the notice too, and then nothing is to follow.
        Data?.OnRead();
    });
}
