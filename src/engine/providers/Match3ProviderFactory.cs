/*
 * Wires the rules of one Match3Setting into a new set of registries. Items, modifiers, spells and
 * combinations come from the setting, while the other five registries are built without it.
 */
namespace Starwhisker.Engine;

/// <summary>Builds the registries that every engine shares.</summary>
public sealed class Match3ProviderFactory
{
    /// <summary>
    /// Each call builds new registries, so engines share them only by sharing the result.
    /// LevelsProvider is not set and stays null.
    /// </summary>
    public IEngineProviders Create(Match3Setting setting) => new SharedProviders
    {
        ItemsProvider = new SharedItemDescriptionProvider(setting.Items),
        CombinationActivatorsProvider = new SharedCombinationActivatorsProvider(),
        ModifierDescriptionProvider = new SharedModifierDescriptionProvider(setting.Modifiers),
        MatchesProvider = new SharedMatchesProvider(),
        CommandsProvider = new SharedCommandsProvider(),
        SpellTypeActionsProvider = new SharedSpellTypeActionProvider(),
        SpellCombinationsProvider = new SharedSpellCombinationsProvider(setting.SpellCombinations),
        SpellDescriptionProvider = new SharedSpellDescriptionProvider(setting.Spells),
        ModulesProvider = new SharedModulesProvider(),
    };
}
