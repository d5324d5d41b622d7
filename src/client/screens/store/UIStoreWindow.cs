/*
 * Runs one tab of the store per window: OnOpen ties the balances to the view, builds the offers of
 * Data.Tab and listens for clicks. OnClick sends mana and lives to the GameShopController, while
 * crystals are claimed here. Data.PrevTab holds the way back: a purchase that lacks crystals swaps
 * the window for the crystal tab, and closing that one reopens the tab the player came from.
 */
using static Starwhisker.Game.GameShopController;

namespace Starwhisker.Screens;

/// <summary>Sells lives and mana for crystals, and gives crystals away on timers.</summary>
public sealed class UIStoreWindow : UIWindow<UIStoreWindowComponent, UIStoreWindowData>
{
    [Inject] private readonly UserController _userController = null!;
    [Inject] private readonly GameShopController _gameShopController = null!;
    [Inject] private readonly IUIWindowController _windowController = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly TimeController _timeController = null!;

    protected override void OnOpen()
    {
        Component.SubscribeOnClose(Lifetime, OnCloseClick);
        Follow(_userController.Crystal, crystals => Component.CrystalValue = crystals);
        Follow(_userController.Lives, lives => Component.LiveValue = lives);
        // With a level ready, the mana shown is the level's own, not the player's Energy.
        if (_levelController.IsReady)
            _levelController.ExecuteOnReady(Lifetime, FollowManaOf);
        else
            Follow(_userController.Energy, mana => Component.ManaValue = mana);

        BuildTab();
        Component.SubscribeOnClick(Lifetime, OnClick);
        Log.Info($"Open Tab: {Data.Tab}");
    }

    private void Follow(UserResourceValue resource, Action<int> show)
    {
        // The subscription brings later changes; the call after it fills the label at once.
        resource.SubscribeOnChange(Lifetime, changed => show(changed.Current));
        show(resource.Current);
    }

    private void FollowManaOf(LevelProxy level)
    {
        level.Energy.SubscribeOnChange(Lifetime, mana => Component.ManaValue = mana);
        Component.ManaValue = level.Energy;
    }

    private void BuildTab()
    {
        Component.Tab = Data.Tab;
        switch (Data.Tab)
        {
            case UIStoreWindowTab.Mana:
                Component.BuildManaStore();
                break;
            case UIStoreWindowTab.Lives:
                Component.BuildLivesStore();
                break;
            case UIStoreWindowTab.Crystal:
                Component.BuildCrystalStore(_gameShopController.Crystals);
                // The gifts' waits run down while the tab is open, so they are refreshed on each
                // update; packs have no timer.
                _timeController.SubscribeOnUpdate(Lifetime, () => Component.UpdateCrystals(_gameShopController.Crystals));
                break;
        }
    }

    private void OnClick(UIStoreWindowComponent.BuyInfo click)
    {
        switch (click.Type)
        {
            case UIStoreWindowClickInfo.BuyMana:
                _gameShopController.BuyMana(click.Сount, click.Price, result => OnPurchase(result, UIStoreWindowTab.Mana));
                break;
            case UIStoreWindowClickInfo.BuyLives:
                _gameShopController.BuyLives(click.Сount, click.Price, result => OnPurchase(result, UIStoreWindowTab.Lives));
                break;
            case UIStoreWindowClickInfo.BuyCrystals:
                ClaimGift(click.Index, click.Сount);
                break;
        }
    }

    private void OnPurchase(BuyResults result, UIStoreWindowTab tab)
    {
        // Short of crystals on Lives, the player gets a window with Tab Crystal and PrevTab Lives.
        // Every other result clears PrevTab, so the next close ends the store.
        if (result.Type == BuyResultsInfo.NotEnoghCrystals)
            ReplaceWith(UIStoreWindowTab.Crystal, returnTo: tab);
        else
            Data.PrevTab = UIStoreWindowTab.None;
    }

    private void ClaimGift(int index, int count)
    {
        // The view reports a click whatever the wait is, so the wait is checked here; an unknown
        // or waiting gift is ignored.
        var gift = Array.Find(_gameShopController.Crystals, offer => offer.Index == index);
        if (gift is null || gift.GetRemainingSeconds() > 0)
            return;

        // The gift is updated and saved before the crystals are credited, so if Save throws,
        // nothing is credited.
        gift.UpdateFinish();
        _gameShopController.Save();
        _userController.Crystal.Current = Counts.Add(_userController.Crystal.Current, count);
    }

    private void OnCloseClick()
    {
        // Crystal is the enum's zero value, so data created without a PrevTab lands here and
        // simply closes.
        if (Data.PrevTab is UIStoreWindowTab.None or UIStoreWindowTab.Crystal)
            Close();
        else
            ReplaceWith(Data.PrevTab, returnTo: UIStoreWindowTab.None);
    }

    private void ReplaceWith(UIStoreWindowTab tab, UIStoreWindowTab returnTo)
    {
        // The offers are built only in OnOpen, so a change of tab needs a new window with its own
        // data.
        Close();
        _windowController.Open<UIStoreWindow>(new UIStoreWindowData { Tab = tab, PrevTab = returnTo });
    }
}
