/*
 * Draws the player's crystals, mana and lives with a countdown, and turns clicks into windows or a
 * level start. On open it wires three sources: the user's values through FollowCounters, the lives
 * controller for the timer, and the time controller's update for lives text that has gone stale.
 * ShowLives and ShowTimer record what they last drew in _shownLives and _shownTime, which spares
 * needless redraws. OnClick sends the store buttons through OpenStore, the other windows through
 * the opener, and Play to the game context.
 */
namespace Starwhisker.Screens;

/// <summary>The menu over the map: what the player owns, the time to the next life, and the way to every window.</summary>
public sealed class UIHUDMainMenu : UIHUD<UIHUDMainManuComponent>
{
    [Inject] private readonly IUIWindowController _windowController = null!;
    [Inject] private readonly TimeController _timeController = null!;
    [Inject] private readonly UserController _userController = null!;
    [Inject] private readonly GameContext _gameContext = null!;
    [Inject] private readonly GameLivesController _gameLivesController = null!;

    private readonly SingleWindowOpener _opener = new();
    /// <summary>
    /// Null until the first draw, so that the first ShowTimer writes its text even for zero
    /// seconds.
    /// </summary>
    private (long Seconds, string Language)? _shownTime;
    /// <summary>
    /// What ShowLives drew last; the update handler compares it with the present state, so it must
    /// change only together with the text.
    /// </summary>
    private (bool Grace, string Language) _shownLives;

    private bool IsInGrace => _userController.Newbie.Activated;

    protected override void OnOpen()
    {
        Component.SubscribeOnClick(Lifetime, OnClick);
        _userController.FollowValues(Lifetime, FollowCounters);
        _gameLivesController.SubscribeOnChange(Lifetime, ShowTimer);

        // The grace simply runs out, and nothing announces it; nor does a change of language reach this text.
        _timeController.SubscribeOnUpdate(Lifetime, () =>
        {
            if (_shownLives != (IsInGrace, Localization.Language.Code))
                ShowLives();
        });
    }

    private void FollowCounters(Lifetime lifetime)
    {
        _userController.Crystal.SubscribeOnChange(lifetime, _ => ShowCrystals());
        _userController.Energy.SubscribeOnChange(lifetime, _ => ShowMana());
        _userController.Lives.SubscribeOnChange(lifetime, OnLivesChanged);
        ShowCrystals();
        ShowLives();
        ShowMana();
    }

    private void ShowCrystals() => Component.CrystalValue = $"{_userController.Crystal.Current}";

    private void ShowMana() => Component.ManaValue = $"{_userController.Energy.Current}";

    /// <summary>
    /// Records the state before drawing, or the update handler would call this again at every
    /// update. The timer's visibility is settled here too, so it follows the lives and not the
    /// timer's own changes.
    /// </summary>
    private void ShowLives()
    {
        _shownLives = (IsInGrace, Localization.Language.Code);
        Component.LiveValue = _shownLives.Grace ? LocalizedTerms.InfiniteLives_Value : $"{_userController.Lives.Current}";
        Component.ShowReminigTime = !_gameLivesController.IsFull;
    }

    /// <summary>
    /// A rise from 2 to 3 plays the effect; a fall from 3 to 2 only redraws.
    /// </summary>
    private void OnLivesChanged(UserResourceValue lives)
    {
        if (lives.Current > lives.Prev)
            Component.PlayLiveEffect();

        ShowLives();
    }

    /// <summary>
    /// Works in whole seconds: 61,500 ms left gives 61, and further changes within that second
    /// leave the text alone. The language is compared as well, since a switch must rewrite the text
    /// even when the second is the same.
    /// </summary>
    private void ShowTimer()
    {
        // During the grace the timer tells what is left of it; otherwise, the time to the next life.
        var seconds = IsInGrace
            ? (long)_userController.Newbie.TimeLeft.TotalSeconds
            : _gameLivesController.RemainingTimeToNextLive / TimeSpan.MillisecondsPerSecond;
        var shown = (seconds, Localization.Language.Code);
        if (shown == _shownTime)
            return;

        _shownTime = shown;
        Component.RemainingTime = TimeFormat.Format(seconds);
    }

    private void OnClick(UIHUDMainMenuClickInfo click)
    {
        switch (click)
        {
            case UIHUDMainMenuClickInfo.Crystal:
                OpenStore(UIStoreWindowTab.Crystal);
                break;
            case UIHUDMainMenuClickInfo.Lives:
                OpenStore(UIStoreWindowTab.Lives);
                break;
            case UIHUDMainMenuClickInfo.Mana:
                OpenStore(UIStoreWindowTab.Mana);
                break;
            case UIHUDMainMenuClickInfo.Settings:
                _opener.Open<UISettingWindow>(_windowController);
                break;
            case UIHUDMainMenuClickInfo.Mail:
                _opener.Open<UIFriendsInviteWindow>(_windowController);
                break;
            case UIHUDMainMenuClickInfo.SpellBook:
                _opener.Open<UISpellBookWindow>(_windowController);
                break;
            case UIHUDMainMenuClickInfo.Map:
                _opener.Open<UILocationMapWindow>(_windowController);
                break;
            case UIHUDMainMenuClickInfo.Play:
                _gameContext.Tell(new OpenLevelMessage(_userController.LastAvailableLevel.ToLevel()));
                break;
        }
    }

    private void OpenStore(UIStoreWindowTab tab) =>
        _opener.Open<UIStoreWindow>(_windowController, new UIStoreWindowData { Tab = tab, PrevTab = UIStoreWindowTab.None });
}
