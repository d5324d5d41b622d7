namespace Starwhisker.Engine;

/// <summary>The colour sequences that grant spells, in the order of the rules.</summary>
public interface ISpellCombinationsProvider
{
    SpellCombinationDescription[] Collection { get; }
}
