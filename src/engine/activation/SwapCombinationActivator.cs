namespace Starwhisker.Engine;

/// <summary>What two particular items do when they are swapped together, in place of their matches.</summary>
internal abstract class SwapCombinationActivator
{
    public abstract void ActivateSwap(
        EngineState state, IActivatorContext context, Tile fromTile, Tile toTile, List<Match> matches, ActivationResult? result);
}
