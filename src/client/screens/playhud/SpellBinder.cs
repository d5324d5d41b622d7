namespace Starwhisker.Screens;

/// <summary>Draws the spells brought into a level as buttons, each of which selects its spell or offers to buy more.</summary>
public sealed class SpellBinder : ValueBinder<PlayerUserSpell[]?>
{
    [Authored] private Button[] _spells = [];
    [Authored] private Text[] _spellsText = [];
    [Authored] private Image[] _spellsFrames = [];
    [Authored] private SceneObject[] _selectedMarks = [];
    [Authored] private Button[] _addSpellButtons = [];
    [Authored] private BoosterSequence _boosterSequence = null!;
    [Authored] private Material? _tint;
    [Authored] private UIHUDPlayComponent _playComponent = null!;

    protected override void Show(PlayerUserSpell[]? spells)
    {
        if (spells is null)
            return;

        for (var slot = 0; slot < _spells.Length; slot++)
            ShowSlot(slot, spells.ElementAtOrDefault(slot));
    }

    private void ShowSlot(int slot, PlayerUserSpell? spell)
    {
        var (use, add) = (_spells[slot], _addSpellButtons[slot]);
        var icon = use.SceneObject.Require<Image>();
        use.OnClick.RemoveAllListeners();
        add.OnClick.RemoveAllListeners();
        use.Interactable = spell is not null;
        icon.Material = spell is { Count: not 0 } ? null : _tint;
        _spellsText[slot].Value = $"{spell?.Count}";
        _selectedMarks[slot].SetActive(spell is { Selected: true });
        if (spell is null)
            return;

        icon.Sprite = _boosterSequence.Sprites[spell.Id];
        _spellsFrames[slot].Color = spell.Selected ? Color.Red : Color.White;
        add.OnClick.AddListener(() => _playComponent.FireAddSpellClick(spell.Id, spell.Level, fromStore: false));
        use.OnClick.AddListener(spell.Count == 0
            ? () => _playComponent.FireAddSpellClick(spell.Id, spell.Level, fromStore: true)
            : () => _playComponent.FireUserSpellClick(spell.Id, spell.Level));
    }
}
