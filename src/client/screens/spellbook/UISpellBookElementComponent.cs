/*
 * Draws one spell book entry on a clone of the window's template. Init does the work, once per
 * clone: it looks the pictures up in the preset by id, sets the lock, then writes the texts. The
 * properties only pass values through to the authored images and labels.
 */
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

    public Sprite? FirstSprite
    {
        get => _firstSprite.Sprite;
        set => _firstSprite.Sprite = value;
    }

    public Sprite? SecondSprite
    {
        get => _secondSprite.Sprite;
        set => _secondSprite.Sprite = value;
    }

    public Sprite? SpellShow
    {
        get => _spellShow.Sprite;
        set => _spellShow.Sprite = value;
    }

    public Sprite? SpellIcon
    {
        get => _spellIcon.Sprite;
        set => _spellIcon.Sprite = value;
    }

    public string? Name
    {
        get => _name.Value;
        set => _name.Value = value;
    }

    public string? Energy
    {
        get => _mana.Value;
        set => _mana.Value = value;
    }

    public string? Level
    {
        get => _level.Value;
        set => _level.Value = value;
    }

    public void Init(SpellBookElementData data, SpellCombinationsPreset spellPreset)
    {
        // Shows the first two colours of the combination, so it must have at least two, and each
        // item at least one icon; otherwise the indexer throws.
        FirstSprite = spellPreset.GetItemById(data.Colours[0]).Icons[0];
        SecondSprite = spellPreset.GetItemById(data.Colours[1]).Icons[0];

        var pictures = spellPreset.GetSpellItemById(data.SpellCombinationDescription.SpellId);
        SpellIcon = pictures.SpellShow;
        SpellShow = pictures.SpellIcon;
        _lock.SetActive(!data.IsAvailable);
        // A combination whose spell has no description still gets its pictures and lock, but its
        // texts stay as the template has them.
        if (data.SpellDescription is not { } spell)
            return;

        Name = Localization.Translate(LocationTemplate.GetSpellKey(spell.Id));
        Energy = $"{spell.GetLevel(0).Energy}";
        var colour = data.IsAvailable ? "white" : "red";
        // A locked spell with UnlockLevel 7 puts "<color=red>7</color>" into the term's {0}.
        Level = string.Format(LocalizedTerms.LevelCount, $"<color={colour}>{spell.UnlockLevel}</color>");
    }
}
