namespace Starwhisker.Screens;

/// <summary>Tells the player that lives are unlimited for a while.</summary>
public sealed class UIInfLivesWindow : UIWindow<UIInfLivesWindowComponent, UIInfLivesWindowData>
{
    [Inject] private readonly UserController _userController = null!;

    protected override void OnOpen()
    {
        // The notice may come at any point of the grace, on every give-up.
        Component.TimeLeft = _userController.Newbie.TimeLeft;
        Component.SubscribeOnClose(Lifetime, () =>
        {
            Close();

            // Only the player's close leads on: leaving the screen closes the notice too, and then nothing is to follow.
            Data?.OnRead();
        });
    }
}
