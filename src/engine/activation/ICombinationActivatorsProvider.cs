namespace Starwhisker.Engine;

/// <summary>The activators of special items and of special pairs.</summary>
internal interface ICombinationActivatorsProvider
{
    CombinationActivator? GetActivator(Item item);

    SwapCombinationActivator? GetSwapActivator(Item from, Item to);
}
