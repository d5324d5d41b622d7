/*
 * Carries the public description lookups and the engine's internal registries in one object. Only
 * the spell combinations have a setter here, and replacing them takes effect for everyone who
 * holds the same instance.
 */
namespace Starwhisker.Engine;

/// <summary>The registries of the rules, built once and shared by every engine.</summary>
public interface IEngineProviders
{
    IItemDescriptionProvider ItemsProvider { get; }
    IModifierDescriptionProvider ModifierDescriptionProvider { get; }
    ISpellDescriptionProvider SpellDescriptionProvider { get; }
    ISpellCombinationsProvider SpellCombinationsProvider { get; set; }

    internal IModulesProvider ModulesProvider { get; }
    internal ICommandsProvider CommandsProvider { get; }
    internal IMatchesProvider MatchesProvider { get; }
    internal ICombinationActivatorsProvider CombinationActivatorsProvider { get; }
    internal ISpellTypeActionsProvider SpellTypeActionsProvider { get; }
}
