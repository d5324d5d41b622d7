namespace Starwhisker.Screens;

/// <summary>The icon of a spell, pinned to the level that unlocks it.</summary>
public sealed class UILocatnioAvailableSpellComponent : Component
{
    [Authored] private SpriteSequence _spellIds = null!;
    [Authored] private Image _image = null!;

    public void SetSpell(int id) => _image.Sprite = _spellIds.Sprites[id];
}
