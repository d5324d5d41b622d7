namespace Starwhisker.Engine;

/// <summary>Items were destroyed and bonus items made; one cell may be listed several times.</summary>
public sealed class ActivateEvent : OutputEvent
{
    /// <summary>Whether an entry is a destroyed item or a new one.</summary>
    public enum Status
    {
        Activated,
        Generated,
    }

    public Queue<Data> Actions { get; } = [];

    public override void Reset() => Actions.Clear();

    internal void InitializeFrom(Queue<ActivationResult.Data> entries)
    {
        foreach (var (status, position, item, generateItem, isGenerateItem) in entries)
        {
            Actions.Enqueue(new Data
            {
                Status = (Status)status,
                Position = position,
                Item = item.Copy(),
                GenerateItem = generateItem,
                IsGenerateItem = isGenerateItem,
            });
        }
    }

    /// <summary>One destroyed or new item.</summary>
    public sealed class Data
    {
        public Status Status { get; set; }
        public Point Position { get; set; }
        public Item Item { get; set; } = null!;

        /// <summary>The cell from which the item was hit; with <see cref="IsGenerateItem"/>, the cell it merges into.</summary>
        public Point GenerateItem { get; set; }

        /// <summary>The item's match is of a shape that leaves a bonus item, unless something else hit the match first.</summary>
        public bool IsGenerateItem { get; set; }
    }
}
