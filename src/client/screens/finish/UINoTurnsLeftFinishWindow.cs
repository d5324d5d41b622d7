namespace Starwhisker.Screens;

/// <summary>Offers more swaps to a player who has run out of them.</summary>
public sealed class UINoTurnsLeftFinishWindow : UIFinishWindow<UINoTurnsLeftFinishWindowComponent>
{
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

    private void GiveUp()
    {
        Close();
        if (User.Newbie.Activated)
            Windows.Open<UIInfLivesWindow>();

        Windows.Open<UIFailureFinishWindow>(new UIFinishWindowData(EngineFinishReason.SwapsEnded) { Level = Data.Level });
    }
}
