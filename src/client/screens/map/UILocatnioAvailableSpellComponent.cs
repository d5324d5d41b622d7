namespace Starwhisker.Screens;

/// <summary>The icon of a spell, pinned to the level that unlocks it.</summary>
public sealed class UILocatnioAvailableSpellComponent : Component
{
    [Authored] private SpriteSequence _spellIds = null!;
    [Authored] private Image _image = null!;

    /// <summary>The spell's icon, which the menu's buttons must leave clear.</summary>
    public SceneObject Mark => _image.SceneObject;

    public void SetSpell(int id) => _image.Sprite = _spellIds.Sprites[id];
}
