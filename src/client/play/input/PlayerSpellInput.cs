/*
 * Gathers target tiles for one selected spell at a time. SelectSpell marks the spell in the view,
 * and each tap then comes in through UseAvailableSpell or UseUserSpell, which look the spell up
 * and pass it to Aim. Aim stores tiles until the spell has its number of points, then casts it
 * through the engine. The stored tiles and their highlighted backgrounds must change together,
 * which is why ClearTargets handles both.
 */
namespace Starwhisker.Play;

/// <summary>Collects the targets of the selected spell, and casts it when it has them all.</summary>
/// <remarks>A tap that the spell cannot use is no target: nothing is spent, and the spell stays selected.</remarks>
public sealed class PlayerSpellInput : Controller
{
    private const float ShakeTime = 0.5f;

    [Inject] private readonly PlayerView _view = null!;
    [Inject] private readonly PlayerEngine _player = null!;
    [Inject] private readonly PlayerContext _context = null!;

    private readonly List<Point> _positions = [];
    private Signal _onUse = null!;

    public PlayerSelectSpellType SpellSelected => _view.SpellSelected;

    /// <returns>False while the board takes no input.</returns>
    public bool SelectSpell(PlayerSelectSpellType type, PlayerSelectSpell? spell)
    {
        if (!_player.AllowSwap)
            return false;

        // Targets gathered for the previous spell must not count towards the new one.
        ClearTargets();
        _view.SpellSelect(type, spell);
        return true;
    }

    public void UnselectSpell()
    {
        ClearTargets();
        _view.SpellUnselect();
    }

    /// <summary>Aims the spell that the sequence of swapped colours grants.</summary>
    public void UseAvailableSpell(int x, int y)
    {
        // Only the first available spell can be aimed; with an empty list the tap does nothing.
        if (SpellSelected == PlayerSelectSpellType.AvailableSpell && _view.AvailableSpells is [var spell, ..])
            Aim(new(x, y), spell.SpellId, spell.SpellLevel, UseSpellType.Combination, spell.SpellType);
    }

    /// <summary>Aims the selected one of the player's own spells.</summary>
    public void UseUserSpell(int x, int y)
    {
        if (SpellSelected != PlayerSelectSpellType.UseSpell)
            return;

        var spell = _view.SelectedSpell;
        Assert2.NotNull(spell);
        Aim(new(x, y), spell.Id, spell.Level, UseSpellType.Suite, spell.SpellType);
    }

    public void SubscribeOnUse(Lifetime lifetime, Action listener) => _onUse.Subscribe(lifetime, listener);

    protected override void OnPreinitialize() => _onUse = new(Lifetime);

    private void Aim(Point tile, int id, int level, UseSpellType useType, SpellUseType spellType)
    {
        var state = _player.Engine.State;
        if (state.GetItem(tile) is not { } item)
            return;

        var type = _player.ItemsDescription.Get(item.Id)?.Type;
        if (type == ItemType.Artifact)
        {
            _player.EnqueueSilently(_context.Animate(ShakeTime, _view.Items[tile]!.AnimateShake).GetEnumerator());
            return;
        }

        // A spell from the swapped colours takes cells only, while an owned one takes other items
        // too, artifacts having been turned away above.
        var suitsKind = type == ItemType.Cell || useType == UseSpellType.Suite;
        if (!suitsKind || _positions.Contains(tile) || !state.AcceptsSpellTarget(id, _positions, tile))
            return;

        // The tile joins a copy, so if the cast is refused below, the earlier targets stay and
        // this one is not kept. With UsePoints at 2, the first tap is stored and the second makes
        // the pair that is cast.
        Point[] targets = [.. _positions, tile];
        if (targets.Length < _player.SpellsDescription.Get(id).UsePoints)
        {
            _positions.Add(tile);
            _view.Tiles[tile]?.SelectBackground();
        }
        else if (state.CanUseSpell(new() { Id = id, Level = level, Positions = targets, Type = useType, SpellType = spellType }))
        {
            _player.UseSpell(id, level, targets, useType, spellType);
            // Comes before the signal, so that listeners run with the targets already cleared.
            UnselectSpell();
            _onUse.Fire();
        }
    }

    private void ClearTargets()
    {
        foreach (var tile in _positions)
            _view.Tiles[tile]?.UnselectBackground();

        _positions.Clear();
    }
}
