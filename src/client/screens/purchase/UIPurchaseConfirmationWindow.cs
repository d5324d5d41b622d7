/*
 * Runs a purchase from the data that the window is opened with. OnOpen sets the price, the goods
 * and the counter, and OnClick then handles the buttons. Turns decides the route on confirming:
 * extra swaps are requested by a message, spells are bought through the shop controller. Closing
 * the window or completing a spell purchase goes through Leave, which opens the screen that the
 * data asks for.
 */
namespace Starwhisker.Screens;

/// <summary>Has the player confirm spending crystals on spells or on more swaps.</summary>
public sealed class UIPurchaseConfirmationWindow
    : UIWindow<UIPurchaseConfirmationWindowComponent, UIPurchaseConfirmationWindowData>
{
    [Inject] private readonly GameContext _gameContext = null!;
    [Inject] private readonly GameShopController _gameShopController = null!;
    [Inject] private readonly IUIWindowController _windowController = null!;

    protected override void OnOpen()
    {
        Component.StandartPrice = Data.ItemCost;
        if (!Data.Turns)
            Component.ShowSpell(Data.SpellId);

        // The count starts at 1, so without the counter's buttons exactly one item is bought.
        if (!Data.FromBoosterPlus)
            Component.DisableCounter();

        Component.SubscribeOnClose(Lifetime, Leave);
        Component.SubscribeOnClick(Lifetime, OnClick);
    }

    private void OnClick(PurchaseClickInfo click)
    {
        switch (click)
        {
            case PurchaseClickInfo.Minus:
                Component.DownCounter();
                break;
            case PurchaseClickInfo.Plus:
                Component.UpCounter();
                break;
            case PurchaseClickInfo.Confirm when Data.Turns:
                // Closes without Leave, which would open another window at once; the no-turns-left
                // window returns only if the message's OnFail is called.
                Close();
                _gameContext.Tell(new ContinueLevelMessage(OnFail: OpenNoTurnsLeft));
                break;
            case PurchaseClickInfo.Confirm:
                BuySpells(Component.Count);
                break;
        }
    }

    private void BuySpells(int count) => _gameShopController.BuySpell(Data.SpellId, count, result =>
    {
        // Too few crystals lead to the store instead, without Leave or OnSuccess.
        if (result.Type == GameShopController.BuyResultsInfo.NotEnoghCrystals)
        {
            _windowController.Open<UIStoreWindow>(new UIStoreWindowData { Tab = UIStoreWindowTab.Crystal });
            return;
        }

        Leave();
        Data.OnSuccess?.Invoke(new() { Count = count });
    });

    private void Leave()
    {
        Close();
        // InfoWindow wins if both flags are set; with neither, the window just closes.
        if (Data.InfoWindow)
            _windowController.Open<UILevelInfoWindow>(new UILevelInfoWindowData(Data.Level));
        else if (Data.Turns)
            OpenNoTurnsLeft();
    }

    private void OpenNoTurnsLeft() => _windowController.Open<UINoTurnsLeftFinishWindow>(
        new UIFinishWindowData(EngineFinishReason.SwapsEnded) { Level = Data.Level });
}
