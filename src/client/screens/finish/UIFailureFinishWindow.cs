namespace Starwhisker.Screens;

/// <summary>Tells the player that the level is lost, and offers another try.</summary>
public sealed class UIFailureFinishWindow : UIFinishWindow<UIFailureFinishWindowComponent>
{
    protected override void OnOpen()
    {
        base.OnOpen();
        Component.SubscribeOnExit(Lifetime, Exit);
    }
}
