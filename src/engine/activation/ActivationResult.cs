/*
 * Logs hits and placements in a queue, in the order in which TileGridActivator works through them;
 * nothing here filters out repeated cells.
 */
namespace Starwhisker.Engine;

/// <summary>What one swap, scan or spell destroyed and made, in order, for an <see cref="ActivateEvent"/>.</summary>
internal sealed class ActivationResult
{
    public enum Status
    {
        Activated = ActivateEvent.Status.Activated,
        Generated = ActivateEvent.Status.Generated,
    }

    public Queue<Data> Queue { get; } = [];

    /// <summary>
    /// GenerateItem carries the pivot even when no bonus is made there, so read it only if
    /// IsGenerateItem is true.
    /// </summary>
    public void AddActivated(Point position, Item item, Item? generateItem, Point generateItemPosition) =>
        Queue.Enqueue(new Data(Status.Activated, position, item, generateItemPosition, generateItem is not null));

    public void AddGenerated(Point position, Item item) =>
        Queue.Enqueue(new Data(Status.Generated, position, item, Point.Zero, false));

    public bool Lists(Point position) => Queue.Any(entry => entry.Position == position);

    public readonly record struct Data(Status Status, Point Position, Item Item, Point GenerateItem, bool IsGenerateItem);
}
