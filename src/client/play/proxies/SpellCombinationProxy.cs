namespace Starwhisker.Play;

/// <summary>The sequence of swapped colours and the spells that it grants, for the interface.</summary>
public sealed class SpellCombinationProxy
{
    private readonly Signal<SpellCombinationProxy> _onChange;
    private PlayerContext? _context;

    internal SpellCombinationProxy(Lifetime lifetime, LevelMediator mediator)
    {
        _onChange = new(lifetime);
        mediator.ExecuteOnReady(lifetime, context =>
        {
            _context = context;
            _onChange.Fire(this);
            context.View.SubscribeOnCombinationsChange(lifetime, _ => _onChange.Fire(this));
        });
    }

    /// <summary>The colours of the sequence, oldest first; null until the level is ready.</summary>
    public int[]? ItemIds => _context?.View.ItemsQueueSpellCombination;

    /// <summary>Null while there are none.</summary>
    public SpellItem[]? AvailableSpells =>
        _context?.View.AvailableSpells is [_, ..] spells ? [.. spells.Select(spell => Describe(spell, _context.Player))] : null;

    public void SubscribeOnChange(Lifetime lifetime, Action<SpellCombinationProxy> listener) =>
        _onChange.Subscribe(lifetime, listener);

    private static SpellItem Describe(SpellCombinationDescription combination, PlayerEngine player)
    {
        var spell = player.SpellsDescription.Get(combination.SpellId);
        return new(combination.SpellId, combination.SpellLevel, spell.UnlockLevel, spell.GetLevel(0).Energy);
    }

    /// <summary>A spell on offer, with the number of the level that unlocks it and its cost in mana.</summary>
    public sealed record SpellItem(int Id, int Level, int AvailableLevel, int Energy);
}
