namespace Starwhisker.Play;

/// <summary>The pictures that the spell book shows of spells and of the items that make them up; ids count from 1.</summary>
public sealed class SpellCombinationsPreset : DataAsset
{
    [Authored] private SpellObjectPreset[] _spells = [];
    [Authored] private ItemIconPreset[] _icons = [];

    public SpellObjectPreset GetSpellItemById(int id) => _spells[id - 1];

    public ItemIconPreset GetItemById(int id) => _icons[id - 1];
}

/// <summary>A spell's icon, and a picture of what it does to the board.</summary>
public sealed class SpellObjectPreset
{
    public Sprite? SpellIcon { get; set; }

    public Sprite? SpellShow { get; set; }
}

/// <summary>The icons of an item, the plain one first.</summary>
public sealed class ItemIconPreset
{
    public Sprite[] Icons { get; set; } = [];
}
