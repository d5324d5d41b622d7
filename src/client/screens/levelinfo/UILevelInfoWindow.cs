/*
 * Prepares the window shown before a level and routes its two ways onward. On opening it copies
 * the player's progress, spells and location into the view at once, while the goals follow when
 * the level's description is ready. Play closes the window and tells the game to open the level;
 * asking for more of a spell closes it and opens the purchase confirmation instead.
 */
namespace Starwhisker.Screens;

/// <summary>What comes before a level: the best result so far, the goals, the spells to take along, and the way in.</summary>
public sealed class UILevelInfoWindow : UIWindow<UILevelInfoWindowComponent, UILevelInfoWindowData>
{
    [Inject] private readonly UserController _userController = null!;
    [Inject] private readonly GameContext _gameContext = null!;
    [Inject] private readonly IUIWindowController _windowController = null!;

    private Level Level => Data.Level;

    protected override void OnOpen()
    {
        Component.SubscribeOnClose(Lifetime, Close);
        Component.SubscribeOnPlay(Lifetime, Play);
        Component.SubscribeOnClick(Lifetime, BuySpell);

        // Progress is looked up by location and then by the level's index within it, whereas the
        // number shown to the player comes from GetUserFriendlyLevelIndex.
        var progress = _userController.GetUserLocation(Level.LocationId).GetUserLevel(Level.LevelIndex);
        Component.UserSpells = _userController.Spells.Spells;
        Component.SetStars(progress.Stars);
        Component.Score = progress.Score;

        // The level must belong to a known location: the lines below use the result without a null
        // check.
        var location = _userController.GetLocationData(Level.LocationId)!;
        Component.SetLocationData(location.Id, _userController.GetUserFriendlyLevelIndex(Level), location.Icon);
        var preset = Assets.Require<LevelRequirementPreset>(location.LevelRequirementPreset.Path);
        // The description may not be loaded yet, so the goals are filled in from a callback, which
        // is tied to this window's lifetime.
        _userController.GetLevelDescription(Level.LocationId, Level.LevelIndex)
            .ExecuteOnReady(Lifetime, description => Component.SetTargets(description.Requirements, preset));
    }

    private void Play()
    {
        // The window closes before the message is sent, so it is already closing when the level
        // starts to open.
        Close();
        _gameContext.Tell(new OpenLevelMessage(Level));
    }

    /// <summary>
    /// The level goes along with the purchase, so the confirmation window knows which level the
    /// player came from.
    /// </summary>
    private void BuySpell(UILevelInfoWindowComponent.BuySpellInfo info)
    {
        Close();
        _windowController.Open<UIPurchaseConfirmationWindow>(new UIPurchaseConfirmationWindowData
        {
            ItemCost = GameConstants.DefaultBoosterPrice,
            SpellId = info.SpellId,
            Level = Level,
            InfoWindow = true,
            FromBoosterPlus = true,
        });
    }
}
