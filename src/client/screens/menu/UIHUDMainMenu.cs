namespace Starwhisker.Screens;

/// <summary>The menu over the map: what the player owns, the time to the next life, and the way to every window.</summary>
public sealed class UIHUDMainMenu : UIHUD<UIHUDMainManuComponent>
{
    [Inject] private readonly IUIWindowController _windowController = null!;
    [Inject] private readonly UserController _userController = null!;
    [Inject] private readonly GameContext _gameContext = null!;
    [Inject] private readonly GameLivesController _gameLivesController = null!;

    private (long Seconds, string Language)? _shownTime;
    private UIWindowReference? _window;

    protected override void OnInitialize() => _userController.Newbie.SubscribeOnActivate(Lifetime, () =>
    {
        ShowLives();
        _windowController.Open<UIInfLivesWindow>();
    });

    protected override void OnOpen()
    {
        Component.SubscribeOnClick(Lifetime, OnClick);
        _userController.Crystal.SubscribeOnChange(Lifetime, _ => ShowCrystals());
        _userController.Energy.SubscribeOnChange(Lifetime, _ => ShowMana());
        _userController.Lives.SubscribeOnChange(Lifetime, OnLivesChanged);
        ShowCrystals();
        ShowLives();
        ShowMana();

        _gameLivesController.SubscribeOnChange(Lifetime, ShowTimer);
        Component.ShowReminigTime = !_gameLivesController.IsFull;
    }

    private void ShowCrystals() => Component.CrystalValue = $"{_userController.Crystal.Current}";

    private void ShowMana() => Component.ManaValue = $"{_userController.Energy.Current}";

    private void ShowLives() =>
        Component.LiveValue = _userController.Newbie.Activated ? "Infinite" : $"{_userController.Lives.Current}";

    private void OnLivesChanged(UserResourceValue lives)
    {
        if (lives.Current > lives.Prev)
            Component.PlayLiveEffect();

        ShowLives();
        Component.ShowReminigTime = !_gameLivesController.IsFull;
    }

    private void ShowTimer()
    {
        Component.ShowReminigTime = !_gameLivesController.IsFull;

        // During the grace the controller counts the seconds gone by; otherwise, the milliseconds left.
        var time = _gameLivesController.RemainingTimeToNextLive;
        var seconds = _userController.Newbie.Activated ? (long)GameConstants.NewbieTime.TotalSeconds - time : time / 1000;
        var shown = (seconds, Localization.Language.Code);
        if (shown == _shownTime)
            return;

        _shownTime = shown;
        ShowLives();
        Component.RemainingTime = TimeFormat.Format(seconds);
    }

    private void OnClick(UIHUDMainMenuClickInfo click)
    {
        switch (click)
        {
            case UIHUDMainMenuClickInfo.Crystal: OpenStore(UIStoreWindowTab.Crystal); break;
            case UIHUDMainMenuClickInfo.Lives: OpenStore(UIStoreWindowTab.Lives); break;
            case UIHUDMainMenuClickInfo.Mana: OpenStore(UIStoreWindowTab.Mana); break;
            case UIHUDMainMenuClickInfo.Settings: Open<UISettingWindow>(); break;
            case UIHUDMainMenuClickInfo.Mail: Open<UIFriendsInviteWindow>(); break;
            case UIHUDMainMenuClickInfo.SpellBook: Open<UISpellBookWindow>(); break;
            case UIHUDMainMenuClickInfo.Map: Open<UILocationMapWindow>(); break;
            case UIHUDMainMenuClickInfo.Play: Play(); break;
        }
    }

    private void Play() => _gameContext.Tell(new OpenLevelMessage(_userController.LastAvailableLevel.ToLevel()));

    private void OpenStore(UIStoreWindowTab tab) =>
        Open<UIStoreWindow>(new UIStoreWindowData { Tab = tab, PrevTab = UIStoreWindowTab.None });

    private void Open<T>(UIWindowData? data = null) where T : UIWindow
    {
        // A window shields the menu only once it has loaded, and a double click may be quicker.
        if (_window is not { Lifetime.IsTerminated: false })
            _window = _windowController.Open<T>(data);
    }
}
