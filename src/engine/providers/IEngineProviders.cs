namespace Starwhisker.Engine;

/// <summary>The registries of the rules, built once and shared by every engine.</summary>
public interface IEngineProviders
{
    IItemDescriptionProvider ItemsProvider { get; }
    IModifierDescriptionProvider ModifierDescriptionProvider { get; }
    ISpellDescriptionProvider SpellDescriptionProvider { get; }
    ISpellCombinationsProvider SpellCombinationsProvider { get; set; }
}
