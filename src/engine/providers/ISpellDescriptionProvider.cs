namespace Starwhisker.Engine;

/// <summary>The spells by id.</summary>
public interface ISpellDescriptionProvider
{
    /// <summary>The spells in the order of the rules.</summary>
    SpellDescription[] Collection { get; }

    SpellDescription Get(int id);

    /// <summary>Like <see cref="Get"/>, but an unknown id is no error.</summary>
    SpellDescription? Find(int id);
}
