/*
 * Answers lookups by id from a map built at construction, with Get throwing where Find returns
 * null.
 */
namespace Starwhisker.Engine;

/// <summary>The spells by id; of two with one id, the later holds.</summary>
public sealed class SharedSpellDescriptionProvider(SpellDescription[] spells) : ISpellDescriptionProvider
{
    private readonly Dictionary<int, SpellDescription> _map =
        spells.GroupBy(spell => spell.Id).ToDictionary(group => group.Key, group => group.Last());

    /// <summary>
    /// Unlike the map, this keeps duplicates: two spells with id 7 are both listed, but Find(7)
    /// returns the second.
    /// </summary>
    public SpellDescription[] Collection { get; } = spells;

    public SpellDescription Get(int id) => Find(id) ?? throw Unknown(id);

    public SpellDescription? Find(int id) => _map.GetValueOrDefault(id);

    internal static KeyNotFoundException Unknown(int id) => new($"The rules have no spell with the id {id}.");
}
