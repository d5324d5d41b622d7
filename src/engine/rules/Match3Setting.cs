/*
 * Holds the rules as plain arrays, as Match3SettingsParser fills them and Match3ProviderFactory
 * indexes them. The lookups here scan the arrays on each call.
 */
namespace Starwhisker.Engine;

/// <summary>The rules shared by every level: items, modifiers, spells and the colour sequences that grant them.</summary>
public sealed class Match3Setting
{
    public SettingDescription[] Descriptions { get; set; } = [];
    public ItemDescription[] Items { get; set; } = [];
    public ModifierDescription[] Modifiers { get; set; } = [];
    public SpellDescription[] Spells { get; set; } = [];
    public SpellCombinationDescription[] SpellCombinations { get; set; } = [];

    /// <summary>
    /// Without an entry the id itself is the text, and a null id without one gives an empty string.
    /// </summary>
    public string GetDescription(string? id) => Array.Find(Descriptions, entry => entry.Id == id)?.Value ?? id ?? "";

    public ItemDescription? GetItemDescription(int itemId) => Array.Find(Items, item => item.Id == itemId);

    /// <summary>
    /// An unknown id is no error here but counts as ModifierType.None.
    /// </summary>
    public ModifierType GetModifierType(int modifierId) =>
        Array.Find(Modifiers, modifier => modifier.Id == modifierId)?.Type ?? ModifierType.None;
}
