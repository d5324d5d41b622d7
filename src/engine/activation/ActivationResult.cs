namespace Starwhisker.Engine;

/// <summary>What one swap, scan or spell destroyed and made, in order, for an <see cref="ActivateEvent"/>.</summary>
internal sealed class ActivationResult
{
    public Queue<Data> Queue { get; } = [];

    public void AddActivated(Point position, Item item, Item? generateItem, Point generateItemPosition) =>
        Queue.Enqueue(new Data(ActivateEvent.Status.Activated, position, item, generateItemPosition, generateItem is not null));

    public void AddGenerated(Point position, Item item) =>
        Queue.Enqueue(new Data(ActivateEvent.Status.Generated, position, item, Point.Zero, false));

    public bool Lists(Point position) => Queue.Any(entry => entry.Position == position);

    public readonly record struct Data(
        ActivateEvent.Status Status, Point Position, Item Item, Point GenerateItem, bool IsGenerateItem);
}
