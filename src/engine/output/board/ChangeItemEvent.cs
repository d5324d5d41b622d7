namespace Starwhisker.Engine;

/// <summary>A spell replaced items where they lie.</summary>
public sealed class ChangeItemEvent : OutputEvent
{
    public Queue<Data> Queue { get; } = [];

    public override void Reset() => Queue.Clear();

    /// <summary>One cell and its new item.</summary>
    public sealed class Data
    {
        public Point Position { get; set; }
        public Item Item { get; set; } = null!;
    }
}
