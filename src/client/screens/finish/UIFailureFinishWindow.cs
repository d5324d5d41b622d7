namespace Starwhisker.Screens;

/// <summary>Tells the player that the level is lost, and offers another try.</summary>
public sealed class UIFailureFinishWindow : UIFinishWindow<UIFailureFinishWindowComponent>
{
    // A level that ran out of swaps has cost its life already, when the player gave it up; one past its tick limit has not.
    private bool IsPaidFor => Data.Reason == EngineFinishReason.SwapsEnded;

    protected override bool ReplayCostsLife => !IsPaidFor;

    protected override void OnOpen()
    {
        base.OnOpen();
        Component.SubscribeOnExit(Lifetime, () =>
        {
            if (!IsPaidFor)
                TakeLife();

            Exit();
        });
    }
}
