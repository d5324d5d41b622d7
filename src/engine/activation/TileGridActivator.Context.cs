namespace Starwhisker.Engine;

internal sealed partial class TileGridActivator
{
    /// <summary>The side of the activator that a special item sees while it fires.</summary>
    private sealed class Context(TileGridActivator activator, TileGrid grid) : IActivatorContext
    {
        public void Generate(Item item, Point pivot, ActivationResult? result) => activator.Generate(item, pivot, result);

        public void Activate(Point position, Point pivot, Swap? swap, ActivationResult? result) =>
            activator.ActivateInternal(position, pivot, swap, null, CombinationAction.Default, result);

        public bool CheckPosition(Point position, ActivationResult? result)
        {
            if (activator.MapPosition(position))
                return true;

            // No hit will report the item now that its cell is marked; the cells of a swap were reported beforehand.
            if (result is not null && !result.Lists(position))
                result.AddActivated(position, grid.GetTile(position)!.Item!, null, position);

            return false;
        }
    }
}
