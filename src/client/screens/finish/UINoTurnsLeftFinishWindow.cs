namespace Starwhisker.Screens;

/// <summary>Offers more swaps to a player who has run out of them.</summary>
public sealed class UINoTurnsLeftFinishWindow : UIFinishWindow<UINoTurnsLeftFinishWindowComponent>
{
    [Inject] private readonly UIInfLivesController _infLives = null!;

    private static int Price => StoreData.Turns[0].Price;

    protected override void OnOpen()
    {
        base.OnOpen();
        Component.SubscribeOnClick(Lifetime, OnClick);
        Component.TurnsPrice = $"{Price}";
        Component.Info = LocalizedTerms.ExtraMoves_Hint;
    }

    private void OnClick(UINoTurnsLeftData click)
    {
        if (click == UINoTurnsLeftData.Buy)
            Buy();
        else if (click == UINoTurnsLeftData.Exit)
            GiveUp();
    }

    private void Buy()
    {
        Close();
        Windows.Open<UIPurchaseConfirmationWindow>(
            new UIPurchaseConfirmationWindowData { ItemCost = Price, Turns = true, Level = Data.Level });
    }

    // Giving up loses the level, which costs its life here, once, however the player then leaves it.
    private void GiveUp()
    {
        Close();
        TakeLife();
        if (User.Newbie.Activated)
            _infLives.Show(onRead: ShowFailure);
        else
            ShowFailure();
    }

    private void ShowFailure() =>
        Windows.Open<UIFailureFinishWindow>(new UIFinishWindowData(EngineFinishReason.SwapsEnded) { Level = Data.Level });
}
