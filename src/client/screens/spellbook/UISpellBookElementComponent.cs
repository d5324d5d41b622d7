namespace Starwhisker.Screens;

/// <summary>Shows one entry of the spell book.</summary>
public sealed class UISpellBookElementComponent : Component
{
    [Authored] private Image _firstSprite = null!;
    [Authored] private Image _secondSprite = null!;
    [Authored] private Text _name = null!;
    [Authored] private Image _spellShow = null!;
    [Authored] private Image _spellIcon = null!;
    [Authored] private Text _mana = null!;
    [Authored] private Text _level = null!;
    [Authored] private SceneObject _lock = null!;

    public string? Name => _name.Value;

    public string? Energy => _mana.Value;

    public string? Level => _level.Value;

    public void Init(SpellBookElementData data, SpellCombinationsPreset spellPreset)
    {
        _firstSprite.Sprite = spellPreset.GetItemById(data.Colours[0]).Icons[0];
        _secondSprite.Sprite = spellPreset.GetItemById(data.Colours[1]).Icons[0];

        var pictures = spellPreset.GetSpellItemById(data.SpellCombinationDescription.SpellId);
        _spellIcon.Sprite = pictures.SpellShow;
        _spellShow.Sprite = pictures.SpellIcon;
        _lock.SetActive(!data.IsAvailable);
        if (data.SpellDescription is not { } spell)
            return;

        _name.Value = Localization.Translate(LocationTemplate.GetSpellKey(spell.Id));
        _mana.Value = $"{spell.GetLevel(0).Energy}";
        var colour = data.IsAvailable ? "white" : "red";
        _level.Value = string.Format(LocalizedTerms.LevelCount, $"<color={colour}>{spell.UnlockLevel}</color>");
    }
}
