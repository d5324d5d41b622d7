namespace Starwhisker.Game;

/// <summary>Says from which level on each spell can be cast; a spell's id is its place in the rules, from 1.</summary>
/// <param name="spells">The spells of the rules.</param>
/// <param name="globalIndexOf">Gives the position of a level among those of all locations.</param>
public sealed class SpellAvailableMap(SpellDescription[] spells, Func<Level, int> globalIndexOf)
{
    private readonly Dictionary<int, int[]> _byLevel = Enumerable.Range(1, spells.Length)
        .GroupBy(id => spells[id - 1].UnlockLevel - 1)
        .ToDictionary(ids => ids.Key, ids => ids.ToArray());

    public bool IsAvailable(int spellId, Level level) =>
        spellId >= 1 && spellId <= spells.Length && globalIndexOf(level) >= spells[spellId - 1].UnlockLevel - 1;

    /// <summary>The ids of the spells that this very level unlocks; null when there are none.</summary>
    public IReadOnlyList<int>? AvailableSpellsByLevel(Level level) => _byLevel.GetValueOrDefault(globalIndexOf(level));
}
