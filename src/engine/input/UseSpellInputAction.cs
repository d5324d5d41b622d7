/*
 * Holds the details of a cast until its tick, and ToUseSpell turns them into the UseSpell. It
 * passes on the Positions array itself, so the array should not be changed afterwards.
 */
namespace Starwhisker.Engine;

/// <summary>Casts a spell on the cells that the player picked.</summary>
public sealed class UseSpellInputAction : InputAction
{
    public int Id { get; set; }
    public int Level { get; set; }
    public Point[] Positions { get; set; } = [];
    public UseSpellType Type { get; set; }
    public SpellUseType SpellType { get; set; }

    public override string ToString() =>
        $"{Label} Id:{Id}, Level:{Level}, UseType:{Type}, Positions:{string.Join(",", Positions)}";

    internal UseSpell ToUseSpell() => new() { Id = Id, Level = Level, Positions = Positions, Type = Type, SpellType = SpellType };
}
