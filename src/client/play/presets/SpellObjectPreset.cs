namespace Starwhisker.Play;

/// <summary>A spell's icon, and a picture of what it does to the board.</summary>
public sealed class SpellObjectPreset
{
    [Authored] private readonly Sprite? _spellIcon = null;
    [Authored] private readonly Sprite? _spelShow = null;

    public Sprite? SpellIcon => _spellIcon;

    public Sprite? SpellShow => _spelShow;
}
