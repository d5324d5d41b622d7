/*
 * Exposes the given array itself, so a change to its elements shows here.
 */
namespace Starwhisker.Engine;

/// <inheritdoc/>
internal sealed class SharedSpellCombinationsProvider(SpellCombinationDescription[] combinations) : ISpellCombinationsProvider
{
    public SpellCombinationDescription[] Collection { get; } = combinations;
}
