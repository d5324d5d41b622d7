namespace Starwhisker.Engine;

/// <summary>What a special item does when it is activated, in place of hitting an area.</summary>
internal abstract class CombinationActivator
{
    /// <param name="initiator">The tile from which the item was hit.</param>
    /// <param name="swap">The player's swap, if that started the chain.</param>
    public abstract void Activate(
        EngineState state, IActivatorContext context, Tile tile, Tile initiator, Swap? swap, ActivationResult? result);
}
