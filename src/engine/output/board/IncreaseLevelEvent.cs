namespace Starwhisker.Engine;

/// <summary>Items were upgraded where they lie.</summary>
public sealed class IncreaseLevelEvent : OutputEvent
{
    public List<IncreaseItem> Items { get; } = [];

    public override void Reset() => Items.Clear();

    internal void Add(Point position, Item item) => Items.Add(new IncreaseItem { Position = position, Item = item });

    /// <summary>One cell and its item after the upgrade.</summary>
    public sealed class IncreaseItem
    {
        public Point Position { get; set; }
        public Item Item { get; set; } = null!;
    }
}
