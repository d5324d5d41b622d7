namespace Starwhisker.Play;

/// <summary>The sequence of swapped colours, with the spells that it grants and those that it still could.</summary>
public sealed record PlayerSpellCombination(
    SpellCombinationDescription[] AvailableSpells, SpellCombinationDescription[] PossiblaSpells, int[] ItemsQueue);
