namespace Starwhisker.Engine;

/// <summary>One cast of a spell, as its events carry it.</summary>
public sealed class UseSpell
{
    public int Id { get; set; }
    public int Level { get; set; }
    public Point[] Positions { get; set; } = [];
    public UseSpellType Type { get; set; }
    public SpellUseType SpellType { get; set; }

    internal Point Target => Positions[0];
}
