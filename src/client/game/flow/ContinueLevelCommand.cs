/*
 * Sells swaps to the loaded level in a fixed order: the level is asked whether it can go on, the
 * shop takes the price, and only then are the swaps added. The message's callbacks report the
 * outcome; when crystals are short, OnFail waits until the store window closes.
 */
namespace Starwhisker.Game;

/// <summary>Buys more swaps for the loaded level; short of crystals, offers crystals instead.</summary>
internal sealed class ContinueLevelCommand : ICommand
{
    [Inject] private readonly ContinueLevelMessage _message = null!;
    [Inject] private readonly LevelController _levels = null!;
    [Inject] private readonly GameShopController _shop = null!;
    [Inject] private readonly Lifetime _lifetime = null!;
    [Inject] private readonly IUIWindowController _windows = null!;

    public void Execute()
    {
        // Without a ready level nothing is bought and neither callback runs.
        if (_levels.IsReady)
            _levels.ExecuteOnReady(_lifetime, level => level.GetContext(level.Lifetime, BuySwaps));
    }

    private void BuySwaps(PlayerContext level)
    {
        // Asked before paying: a level that would not go on must not cost the crystals.
        if (!level.CanContinue(GameConstants.AdditionalSwaps))
        {
            _message.OnFail?.Invoke();
            return;
        }

        _shop.BuyTurns(GameConstants.AdditionalSwaps, GameConstants.AdditionalSwapsCrystalCost, result =>
        {
            // BuyTurns fails only for want of crystals, for example 9 against a price of 10, so
            // any other result leads to the crystal tab.
            if (result.Type != GameShopController.BuyResultsInfo.Success)
            {
                OfferCrystals(level);
                return;
            }

            level.Continue(GameConstants.AdditionalSwaps);
            _message.OnSuccess?.Invoke();
        });
    }

    private void OfferCrystals(PlayerContext level)
    {
        var store = _windows.Open<UIStoreWindow>(
            new UIStoreWindowData { Tab = UIStoreWindowTab.Crystal, PrevTab = UIStoreWindowTab.None });
        // Bound to the level's lifetime, because the failure concerns that level and not whatever
        // is played after it.
        if (_message.OnFail is { } onFail)
            store.SubscribeOnClosed(level.Lifetime, onFail);
    }
}
