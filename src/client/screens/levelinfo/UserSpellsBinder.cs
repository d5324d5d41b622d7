namespace Starwhisker.Screens;

/// <summary>Shows the player's stock of spells in the level-info window, each with a button that offers more.</summary>
public sealed class UserSpellsBinder : ValueBinder<UserSpell[]?>
{
    [Authored] private Image[] _spellsIcons = [];
    [Authored] private Text[] _spellsCount = [];
    [Authored] private Button[] _addSpellButtons = [];
    [Authored] private BoosterSequence _boosterSprites = null!;
    [Authored] private UILevelInfoWindowComponent _infoComponent = null!;

    protected override void OnCreate()
    {
        base.OnCreate();

        // Wired once: clearing the listeners at every bind would take the buttons' click sound with them.
        foreach (var (slot, button) in _addSpellButtons.Index())
            button.OnClick.AddListener(() => Offer(slot));
    }

    protected override void Show(UserSpell[]? value)
    {
        foreach (var (slot, spell) in (value ?? []).Take(_spellsIcons.Length).Index())
        {
            _spellsIcons[slot].Sprite = _boosterSprites.Sprites[spell.Id];
            _spellsCount[slot].Value = $"{spell.Count.Current}";
        }
    }

    private void Offer(int slot)
    {
        if (Value?.ElementAtOrDefault(slot) is { } spell)
            _infoComponent.FireClickAddSpell(spell.Id);
    }
}
