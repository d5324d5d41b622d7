namespace Starwhisker.Engine;

/// <summary>Where a cast spell comes from: a sequence of swapped colours, or the player's stock.</summary>
public enum UseSpellType
{
    Combination,
    Suite,
}
