namespace Starwhisker.Engine;

/// <summary>The stock now holds <see cref="Count"/> of a spell.</summary>
public sealed class SpellCountChangeEvent : OutputEvent
{
    public int Id { get; set; }
    public int Level { get; set; }
    public int Count { get; set; }
}
