namespace Starwhisker.Screens;

/// <summary>One entry of the spell book: a combination, the spell it grants, and whether that is unlocked.</summary>
public sealed record SpellBookElementData(
    SpellCombinationDescription SpellCombinationDescription, SpellDescription? SpellDescription, bool IsAvailable)
{
    /// <summary>The item ids that call the spell, in order.</summary>
    public IReadOnlyList<int> Colours => SpellCombinationDescription.CombinationQueue;
}
