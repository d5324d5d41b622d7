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

    /// <summary>The icon of any goal but a star.</summary>
    public Sprite GetIcon(LevelRequirementType type, int id, int level) => type switch
    {
        LevelRequirementType.Modifier => GetModifierById(id).Levels[level],
        LevelRequirementType.UseSpell => GetSpellById(id).Levels[level],
        _ => GetItemById(id).Levels[level],
    };
}
