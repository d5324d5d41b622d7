/*
 * Keeps the player's stock as a list with one entry for each pair of id and level, and reports
 * changes to it as events. The constructor and AddSpell both go through AddInternal, which checks
 * the pair against the spell descriptions and merges repeated additions, while UseSpell takes one
 * away. An entry whose count falls to 0 stays in the list, so Contains tests the count and not
 * mere presence.
 */
namespace Starwhisker.Engine;

/// <summary>The spells that the player owns during one attempt.</summary>
public sealed class EngineSpell
{
    private readonly EngineState _state;

    // Ids in the order of their first addition, the levels of an id side by side.
    private readonly List<Spell> _entries = [];

    /// <summary>
    /// The state is stored before the loop because AddInternal reads the descriptions through it.
    /// Counts of 0 or less are accepted here, and no events are reported.
    /// </summary>
    internal EngineSpell(EngineState state, Spell[]? spells)
    {
        _state = state;
        foreach (var spell in spells ?? [])
            AddInternal(spell.Id, spell.Level, spell.Count, byConstructor: true);
    }

    /// <summary>A new array of the stock's own entries, whose counts go on changing; used-up spells stay listed.</summary>
    public Spell[] Spells => [.. _entries];

    private ISpellDescriptionProvider Descriptions => _state.Providers.SpellDescriptionProvider;

    public void GetSpells(List<Spell> spells) => spells.AddRange(_entries);

    public bool Contains(int id, int level) => Find(id, level)?.Count > 0;

    internal bool CanSpend(int id, int level) => Contains(id, level) || _state.Environment.IsAvailableAllSpells();

    /// <summary>
    /// The nullable result separates three cases: null for an id without a description, false for a
    /// level outside its Levels, true for a known pair.
    /// </summary>
    internal Exception? UnknownSpell(int id, int level) => Descriptions.Find(id)?.HasLevel(level) switch
    {
        null => new InvalidOperationException($"Spell с идентификатором Id:{id} не существует"),
        false => new InvalidOperationException($"Spell Id:{id} с уровнем Level:{level} не существует"),
        true => null,
    };

    /// <summary>
    /// AddSpellEvent carries the amount added, and SpellCountChangeEvent the resulting count of the
    /// entry.
    /// </summary>
    internal void AddSpell(int id, int level, int count)
    {
        var entry = AddInternal(id, level, count, byConstructor: false);
        if (_state.Report<AddSpellEvent>() is { } report)
            (report.Id, report.Level, report.Count) = (id, level, count);
        ReportCount(entry);
    }

    internal void UseSpell(int id, int level)
    {
        if (!CanSpend(id, level))
            throw new InvalidOperationException($"Спел не доступен Id:{id}, Level:{level}");
        // An entry can be missing here only when the environment makes all spells available; the
        // cast then takes nothing from the stock and reports nothing.
        if (Find(id, level) is not { } entry)
            return;

        entry.Count--;
        if (_state.Report<UseSuiteSpellEvent>() is { } report)
            (report.Id, report.Level) = (id, level);
        ReportCount(entry);
    }

    /// <summary>
    /// Makes new entries instead of sharing them, because counts change in place and would
    /// otherwise change in both stocks.
    /// </summary>
    internal void CopyFrom(EngineSpell other)
    {
        _entries.Clear();
        foreach (var spell in other._entries)
            _entries.Add(new Spell { Id = spell.Id, Level = spell.Level, Count = spell.Count });
    }

    private Spell? Find(int id, int level) => _entries.Find(spell => spell.Id == id && spell.Level == level);

    private Spell AddInternal(int id, int level, int count, bool byConstructor)
    {
        if (count <= 0 && !byConstructor)
            throw new InvalidOperationException("Count не может быть 0 или отрицательным");

        if (UnknownSpell(id, level) is { } unknown)
            throw unknown;

        if (Find(id, level) is not { } entry)
        {
            entry = new Spell { Id = id, Level = level };
            // Keeps the levels of an id together: in a list with ids 5, 5, 7 a new level of 5 goes
            // to index 2, and a first entry for 9 goes to the end.
            var sibling = _entries.FindLastIndex(spell => spell.Id == id);
            _entries.Insert(sibling >= 0 ? sibling + 1 : _entries.Count, entry);
        }

        entry.Count = Counts.Add(entry.Count, count);
        return entry;
    }

    private void ReportCount(Spell entry)
    {
        if (_state.Report<SpellCountChangeEvent>() is { } report)
            (report.Id, report.Level, report.Count) = (entry.Id, entry.Level, entry.Count);
    }
}
