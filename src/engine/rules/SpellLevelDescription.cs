namespace Starwhisker.Engine;

/// <summary>The strength and the cost of one level of a spell.</summary>
public sealed class SpellLevelDescription
{
    public int Value { get; set; }
    public int Energy { get; set; }

    /// <summary>The lower bound for a spell that draws its strength at random.</summary>
    public int MinValue { get; set; }
}
