namespace Starwhisker.Engine;

/// <summary>New items entered the board through its generators.</summary>
public sealed class GenerateEvent : OutputEvent
{
    public List<GenerateItem> Items { get; } = [];

    public override void Reset() => Items.Clear();

    /// <summary>One new item, with its tile and the side through which it came.</summary>
    public sealed class GenerateItem
    {
        public Direction FromEdge { get; set; }
        public Position ToTile { get; set; } = null!;
        public Item Item { get; set; } = null!;
    }
}
