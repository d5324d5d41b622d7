/*
 * Links the level's spells with the view in both directions. AttachSpells draws the owned spells
 * and the offered combination, and redraws them when the level reports a change. A purchase runs
 * from OfferToBuy through OnSuccess to AddBoughtSpell, which adds the spells to the level and, if
 * the spell's icon was clicked, selects the spell once the player's queue is empty.
 */
namespace Starwhisker.Screens;

// Choosing, paying for and buying spells.
public sealed partial class UIHUDPlay
{
    private PlayerContext? _context;
    /// <summary>
    /// Null until the combination first changes; a spell book opened before then is given null.
    /// </summary>
    private SpellCombinationProxy? _spellCombinationProxy;

    /// <summary>Whether the spell on offer is one that a later level unlocks.</summary>
    public static bool IsLockSpell(LevelProxy proxy, UserController user) =>
        proxy.SpellCombinations.AvailableSpells is [var offered, ..]
        && !user.SpellAvailable.IsAvailable(offered.Id, proxy.GetLevel());

    public Vector2 GetSpellButtonPosition() =>
        (Component.IsVertical ? Component.UseSpellButton1 : Component.UseSpellButton2).Transform.Position;

    private void AttachSpells()
    {
        ShowOwnedSpells();
        _level.SpellProxy.SubscribeOnChange(Lifetime, ShowOwnedSpells);

        ShowCombination();
        _level.SpellCombinations.SubscribeOnChange(Lifetime, combination =>
        {
            _spellCombinationProxy = combination;
            ShowCombination();
        });
    }

    private void ShowOwnedSpells()
    {
        Component.UserSpells = _level.SpellProxy.Spells;
        // The context may arrive after the first draw; until then nothing is shown as selected.
        Component.Selection = _context?.SpellInput.SpellSelected ?? PlayerSelectSpellType.Unselected;
    }

    /// <summary>
    /// The order matters: UpdateCombination reads the lock and sets CurrentSpell, and
    /// SetSpellInteractive then compares the mana with that spell's cost. With a cost of 5 and 3
    /// mana, CanUseSpell turns false and a click on the spell asks for mana instead.
    /// </summary>
    private void ShowCombination()
    {
        Component.IsLockSpell = !_debugController.IgnoreLockSpells && IsLockSpell(_level, _userController);
        Component.UpdateCombination(_level.SpellCombinations, _userController.Match3Setting.Spells);

        // The level's mana, which is what the engine charges; the profile's refills while the level is played.
        Component.SetSpellInteractive(_level.Energy.Current);
    }

    private void ShowMana(int mana)
    {
        Component.ManaValue = $"{mana}";
        Component.SetSpellInteractive(mana);
    }

    private void ToggleOfferedSpell()
    {
        if (Component.IsLockSpell)
            return;

        _level.SpellProxy.ToggleSelectSpell(PlayerSelectSpellType.AvailableSpell, null);
        // In the tutorial a second click cannot undo the choice; the next UpdateCombination
        // enables the buttons again unless the spell is locked.
        if (_tutorial.IsTutorial)
            Component.SetCastButtons(interactable: false);
    }

    private void OfferToBuy(PlayerSelectSpell spell) => Offer<UIPurchaseConfirmationWindow>(
        new UIPurchaseConfirmationWindowData
        {
            ItemCost = GameConstants.DefaultBoosterPrice,
            SpellId = spell.Id,
            FromBoosterPlus = spell.CameFrom != UIHUDPlayComponent.FromSpellIcon,
            OnSuccess = bought => AddBoughtSpell(spell, bought.Count),
        });

    private void AddBoughtSpell(PlayerSelectSpell spell, int count)
    {
        _level.SpellProxy.AddSpell(spell.Id, spell.Level, count);
        Component.RebindSpells();
        if (spell.CameFrom != UIHUDPlayComponent.FromSpellIcon)
            return;

        // The player meant to cast it, but a spell can be selected only once the board has taken the purchase in.
        var waiting = _level.Lifetime.DefineNested();
        _level.GetContext(waiting.Lifetime, context => context.Player.SubscribeOnQueueEmpty(waiting.Lifetime, () =>
        {
            // Ended first, so that the selection is tried for one emptying of the queue and not
            // for later ones.
            waiting.Terminate();
            if (_level.SpellProxy.Available(spell.Id))
                _level.SpellProxy.ToggleSelectSpell(PlayerSelectSpellType.UseSpell, spell);
        }));
    }
}
