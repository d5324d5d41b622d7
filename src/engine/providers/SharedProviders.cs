/*
 * Holds the registries that Match3ProviderFactory puts together. The required members make the
 * compiler refuse a set that lacks one of them.
 */
namespace Starwhisker.Engine;

/// <inheritdoc/>
internal sealed class SharedProviders : IEngineProviders
{
    public required IItemDescriptionProvider ItemsProvider { get; set; }
    /// <summary>
    /// Optional, and no part of IEngineProviders: it can be reached only through this class and may
    /// be null.
    /// </summary>
    public ILevelDescriptionProvider? LevelsProvider { get; set; }
    public required IModulesProvider ModulesProvider { get; set; }
    public required ICommandsProvider CommandsProvider { get; set; }
    public required IMatchesProvider MatchesProvider { get; set; }
    public required ICombinationActivatorsProvider CombinationActivatorsProvider { get; set; }
    public required IModifierDescriptionProvider ModifierDescriptionProvider { get; set; }
    public required ISpellDescriptionProvider SpellDescriptionProvider { get; set; }
    public required ISpellTypeActionsProvider SpellTypeActionsProvider { get; set; }
    public required ISpellCombinationsProvider SpellCombinationsProvider { get; set; }
}
