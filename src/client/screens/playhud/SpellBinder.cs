/*
 * Keeps a fixed row of slots in step with the bound array, where the position in the array is the
 * slot. Show redraws the slots from a new value, while the click handlers look the spell up in
 * Value at the time of the click. Both kinds of click go to the play component, which fires them
 * on.
 */
namespace Starwhisker.Screens;

/// <summary>Draws the spells brought into a level as buttons, each of which selects its spell or offers to buy more.</summary>
public sealed class SpellBinder : ValueBinder<PlayerUserSpell[]?>
{
    /// <summary>
    /// The arrays run in parallel: slot 2 is the third entry of each, so the others need at least
    /// as many entries as _spells.
    /// </summary>
    [Authored] private Button[] _spells = [];
    [Authored] private Text[] _spellsText = [];
    [Authored] private Image[] _spellsFrames = [];
    [Authored] private SceneObject[] _selectedMarks = [];
    [Authored] private Button[] _addSpellButtons = [];
    [Authored] private BoosterSequence _boosterSequence = null!;
    [Authored] private Material? _tint;
    [Authored] private UIHUDPlayComponent _playComponent = null!;

    protected override void OnCreate()
    {
        base.OnCreate();

        // Wired once: clearing the listeners at every bind would take the buttons' click sound with them.
        foreach (var (slot, button) in _spells.Index())
        {
            button.OnClick.AddListener(() => Use(slot));
            _addSpellButtons[slot].OnClick.AddListener(() => Offer(slot, fromStore: false));
        }
    }

    protected override void Show(PlayerUserSpell[]? value)
    {
        if (value is null)
            return;

        // With two spells and four buttons, slots 2 and 3 get null, and ShowSlot disables them and
        // empties their text.
        for (var slot = 0; slot < _spells.Length; slot++)
            ShowSlot(slot, value.ElementAtOrDefault(slot));
    }

    private void ShowSlot(int slot, PlayerUserSpell? spell)
    {
        var icon = _spells[slot].SceneObject.Require<Image>();
        icon.Material = spell is { Count: not 0 } ? null : _tint;
        _spells[slot].Interactable = spell is not null;
        _spellsText[slot].Value = $"{spell?.Count}";
        _selectedMarks[slot].SetActive(spell is { Selected: true });
        if (spell is null)
            return;

        icon.Sprite = _boosterSequence.Sprites[spell.Id];
        _spellsFrames[slot].Color = spell.Selected ? Color.Red : Color.White;
    }

    /// <summary>
    /// A count of zero turns the click into an offer to buy. The true passed here, against false
    /// from the add button, later tells the HUD that the player meant to cast.
    /// </summary>
    private void Use(int slot)
    {
        if (Value?.ElementAtOrDefault(slot) is { Count: not 0 } spell)
            _playComponent.FireUserSpellClick(spell.Id, spell.Level);
        else
            Offer(slot, fromStore: true);
    }

    private void Offer(int slot, bool fromStore)
    {
        if (Value?.ElementAtOrDefault(slot) is { } spell)
            _playComponent.FireAddSpellClick(spell.Id, spell.Level, fromStore);
    }
}
