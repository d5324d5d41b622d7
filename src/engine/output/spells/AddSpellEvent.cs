namespace Starwhisker.Engine;

/// <summary><see cref="Count"/> spells were added to the stock.</summary>
public sealed class AddSpellEvent : OutputEvent
{
    public int Id { get; set; }
    public int Level { get; set; }
    public int Count { get; set; }

    public override void Reset() => (Id, Level, Count) = (0, 0, 0);
}
