namespace Starwhisker.Play;

/// <summary>The icons of goals; each list is indexed by the id itself, so its first entry is unused.</summary>
public sealed class LevelRequirementPreset : DataAsset
{
    public ItemSpritePreset[] Items = [];
    public ModifierSpritePreset[] Modifiers = [];
    public SpellSpritePreset[] Spells = [];

    public ItemSpritePreset GetItemById(int id) => Items[id];

    public ModifierSpritePreset GetModifierById(int id) => Modifiers[id];

    public SpellSpritePreset GetSpellById(int id) => Spells[id];

    /// <summary>The icon of any goal but a star; null for a goal that the preset does not know, which no level may have.</summary>
    public Sprite? GetIcon(LevelRequirementType type, int id, int level) => type switch
    {
        LevelRequirementType.Modifier => Modifiers.ElementAtOrDefault(id)?.Levels.ElementAtOrDefault(level),
        LevelRequirementType.UseSpell => Spells.ElementAtOrDefault(id)?.Levels.ElementAtOrDefault(level),
        _ => Items.ElementAtOrDefault(id)?.Levels.ElementAtOrDefault(level),
    };
}
