namespace Starwhisker.Engine;

/// <summary>Items moved by one cell each, all at the same time.</summary>
public sealed class FallEvent : OutputEvent
{
    public List<FallItem> Items { get; } = [];

    public override void Reset() => Items.Clear();

    internal void Add(Tile from, Fall move) => Items.Add(new FallItem
    {
        From = from.Point,
        MoveTo = move.MoveTo,
        To = move.Tile!.Point,
        MoveFrom = move.MoveFrom,
        MoveType = move.MoveType,
        Item = from.Item!.Copy(),
    });

    /// <summary>One item's fall, diagonal slide or passage through a teleport.</summary>
    public sealed class FallItem
    {
        public Point From { get; set; }
        public Direction MoveTo { get; set; }
        public Point To { get; set; }

        /// <summary>The side through which the item enters; after a teleport, its direction of travel instead.</summary>
        public Direction MoveFrom { get; set; }

        public MoveType MoveType { get; set; }
        public Item Item { get; set; } = null!;
    }
}
