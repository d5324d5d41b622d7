namespace Starwhisker.Engine;

/// <summary>A spell granted for swapping colours in a given order.</summary>
public sealed class SpellCombinationDescription
{
    public int SpellId { get; set; }
    public int SpellLevel { get; set; }
    public SpellUseType SpellType { get; set; }
    public int[] CombinationQueue { get; set; } = [];
}
