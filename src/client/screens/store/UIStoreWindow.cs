using static Starwhisker.Game.GameShopController;

namespace Starwhisker.Screens;

/// <summary>Sells lives and mana for crystals, and gives crystals away on timers.</summary>
public sealed class UIStoreWindow : UIWindow<UIStoreWindowComponent, UIStoreWindowData>
{
    [Inject] private readonly UserController _user = null!;
    [Inject] private readonly GameShopController _shop = null!;
    [Inject] private readonly IUIWindowController _windows = null!;
    [Inject] private readonly LevelController _levels = null!;
    [Inject] private readonly TimeController _time = null!;

    protected override void OnOpen()
    {
        Component.SubscribeOnClose(Lifetime, OnCloseClick);
        Follow(_user.Crystal, crystals => Component.CrystalValue = crystals);
        Follow(_user.Lives, lives => Component.LiveValue = lives);
        if (_levels.IsReady)
            _levels.ExecuteOnReady(Lifetime, FollowManaOf);
        else
            Follow(_user.Energy, mana => Component.ManaValue = mana);

        BuildTab();
        Component.SubscribeOnClick(Lifetime, OnClick);
        Log.Info($"Open Tab: {Data.Tab}");
    }

    private void Follow(UserResourceValue resource, Action<int> show)
    {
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
                Component.BuildCrystalStore(_shop.Crystals);
                _time.SubscribeOnUpdate(Lifetime, () => Component.UpdateCrystals(_shop.Crystals));
                break;
        }
    }

    private void OnClick(UIStoreWindowComponent.BuyInfo click)
    {
        switch (click.Type)
        {
            case UIStoreWindowClickInfo.BuyMana:
                _shop.BuyMana(click.Сount, click.Price, result => OnPurchase(result, UIStoreWindowTab.Mana));
                break;
            case UIStoreWindowClickInfo.BuyLives:
                _shop.BuyLives(click.Сount, click.Price, result => OnPurchase(result, UIStoreWindowTab.Lives));
                break;
            case UIStoreWindowClickInfo.BuyCrystals:
                ClaimGift(click.Index, click.Сount);
                break;
        }
    }

    private void OnPurchase(BuyResults result, UIStoreWindowTab tab)
    {
        if (result.Type == BuyResultsInfo.NotEnoghCrystals)
            ReplaceWith(UIStoreWindowTab.Crystal, returnTo: tab);
        else
            Data.PrevTab = UIStoreWindowTab.None;
    }

    private void ClaimGift(int index, int count)
    {
        if (Array.Find(_shop.Crystals, offer => offer.Index == index) is not { } gift || gift.GetRemainingSeconds() > 0)
            return;

        gift.UpdateFinish();
        _shop.Save();
        _user.Crystal.Current += count;
    }

    private void OnCloseClick()
    {
        if (Data.PrevTab is UIStoreWindowTab.None or UIStoreWindowTab.Crystal)
            Close();
        else
            ReplaceWith(Data.PrevTab, returnTo: UIStoreWindowTab.None);
    }

    private void ReplaceWith(UIStoreWindowTab tab, UIStoreWindowTab returnTo)
    {
        Close();
        _windows.Open<UIStoreWindow>(new UIStoreWindowData { Tab = tab, PrevTab = returnTo });
    }
}
