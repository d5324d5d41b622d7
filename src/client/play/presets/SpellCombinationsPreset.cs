namespace Starwhisker.Play;

/// <summary>The pictures that the spell book shows of spells and of the items that make them up; ids count from 1.</summary>
public sealed class SpellCombinationsPreset : DataAsset
{
    [Authored] private SpellObjectPreset[] _spells = [];
    [Authored] private ItemIconPreset[] _icons = [];

    public SpellObjectPreset GetSpellItemById(int id) => _spells[id - 1];

    public ItemIconPreset GetItemById(int id) => _icons[id - 1];
}
