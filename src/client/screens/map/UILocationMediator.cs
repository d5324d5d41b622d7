/*
 * A newly loaded map is filled in steps: spell icons, button states, the camera's target, and last
 * the menu to keep clear of. Later location changes refresh the buttons, and menu changes renew
 * the clearance. A click opens the level's window, or alters the progress when cheating. The
 * location and its progress are looked up at each use, so they follow the user's current location.
 */
namespace Starwhisker.Screens;

/// <summary>Shows the player's progress on a map, and answers clicks on its levels.</summary>
public sealed class UILocationMediator : UILocationMediatorBase
{
    [Inject] private readonly IUIWindowController _windowController = null!;
    [Inject] private readonly UserController _userController = null!;
    [Inject] private readonly GameContext _gameContext = null!;
    [Inject] private readonly InputController _inputController = null!;
    [Inject] private readonly UIHUDController _hudController = null!;

    private readonly SingleWindowOpener _opener = new();

    private LocationId LocationId => _userController.LocationId;

    private UserLocation Progress => _userController.GetUserLocation(LocationId);

    private bool IsCheating => _gameContext.IsDebug && _inputController.LeftControl.State == InputKeyState.Pressed;

    protected override void OnInitialize()
    {
        Component.SubscribeOnLevelClick(Lifetime, LevelClickHandler);

        var count = _userController.GetLocationConfiguration(LocationId).Count;
        for (var index = 0; index < count; index++)
        {
            // Level indices start at zero. The pattern takes the first spell of a level and passes
            // over a level that has none.
            if (_userController.SpellAvailable.AvailableSpellsByLevel(new(LocationId, index)) is [var spellId, ..])
                Component.SetAvailableSpells(spellId, index);
        }

        _userController.SubscribeOnLocationChange(Lifetime, UpdateLocationButtons);
        UpdateLocationButtons();

        // With every level open the last is the current one too, and the camera looks for a clear place around it.
        Component.SetCurrentLevelId(_userController.GetLastAvailableLevel(LocationId));
        // The camera looks up the current level by id, so that id has to be set before this call.
        Component.NavigateTo();

        // Last, once the levels and spells stand as they are shown; the menu may come before the map or after it.
        KeepClearOfMenu();
        _hudController.SubscribeOnChange(Lifetime, KeepClearOfMenu);
    }

    /// <summary>
    /// When the menu is absent or has another kind of component, null is passed, and the map then
    /// gathers nothing to keep clear of.
    /// </summary>
    private void KeepClearOfMenu() => Component.KeepClearOf(_hudController.Get<UIHUDMainMenu>()?.Component as UIHUDMainManuComponent);

    private void UpdateLocationButtons()
    {
        var lastAvailable = _userController.GetLastAvailableLevel(LocationId);
        foreach (var button in Component.Buttons)
        {
            var level = Progress.GetUserLevel(button.Id);
            button.Number = $"{_userController.GetUserFriendlyLevelIndex(new(LocationId, button.Id))}";
            button.Stars = level.Stars;
            button.Score = level.Score;
            button.Available = level.Available;
            // Only the last open level can shine, and only until it has a score: with levels 0 to
            // 4 open, level 4 shines at score 0, and none does once it is scored.
            button.IsCurrent = button.Id == lastAvailable && level.Score == 0;
        }
    }

    private void LevelClickHandler(UILocationLevelClickInfo info)
    {
        var level = Progress.GetUserLevel(info.Id);
        // Cheating is tested before availability, because its purpose includes opening levels that
        // are locked.
        if (IsCheating)
            Cheat(level);
        else if (Progress.Available && level.Available)
            _opener.Open<UILevelInfoWindow>(_windowController, new UILevelInfoWindowData(new(LocationId, info.Id)));
    }

    private void Cheat(UserLocationLevel level)
    {
        // Each click takes one step: a closed location opens with its level 0, a locked level
        // opens, and an open level gains a star up to the maximum.
        if (!Progress.Available)
        {
            Progress.Available = true;
            Progress.GetUserLevel(0).Available = true;
        }
        else if (level.Available)
        {
            level.Stars = Math.Min(level.Stars + 1, GameConstants.MaxStars);
        }
        else
        {
            level.Available = true;
        }
    }
}
