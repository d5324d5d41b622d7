namespace Starwhisker.Engine;

/// <summary>An armour, substrate or box on a tile, whose level is the number of hits it still takes.</summary>
public sealed class Modifier
{
    public int Id { get; set; }
    public int Level { get; set; }

    public Modifier Clone() => new() { Id = Id, Level = Level };
}
