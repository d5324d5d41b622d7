namespace Starwhisker.Screens;

// The colour sequence with the spell that it offers, and the spells that the player owns.
public sealed partial class UIHUDPlayComponent
{
    /// <summary>Marks a purchase that began with a click on a spell of which none is left.</summary>
    public const string FromSpellIcon = "SpellIcon";

    private const float PunchTime = 0.3f;

    [Authored] private SpriteSequence _spells = null!;
    [Authored] private SpriteSequence _items = null!;
    [Authored] private Button _useSpellButton1 = null!;
    [Authored] private Button _useSpellButton2 = null!;
    [Authored] private Transform[] _resultSpellIcons = [];

    /// <summary>How far the sequence of colours has come.</summary>
    public enum SpellState
    {
        Empty,
        Charging,
        Ready,
    }

    /// <summary>The cast button of the tall layout.</summary>
    public Button UseSpellButton1 => _useSpellButton1;

    /// <summary>The cast button of the wide layout.</summary>
    public Button UseSpellButton2 => _useSpellButton2;

    /// <summary>The icons of the spells, by id.</summary>
    public SpriteSequence Spells => _spells;

    /// <summary>The spell that the sequence offers, if it offers one.</summary>
    public SpellCombinationProxy.SpellItem? CurrentSpell { get; private set; }

    /// <summary>Which kind of spell is waiting for its target.</summary>
    public PlayerSelectSpellType Selection
    {
        get;
        set
        {
            Set(ref field, value, nameof(IsOfferSelected));
            RaisePropertyChanged(nameof(SpellCaption));
        }
    }

    [Bindable] public PlayerUserSpell[]? UserSpells { get; set => Set(ref field, value); }

    [Bindable] public bool IsLockSpell { get; set => Set(ref field, value); }

    [Bindable] public bool CanUseSpell { get; private set => Set(ref field, value); } = true;

    [Bindable] public bool IsOfferSelected => Selection == PlayerSelectSpellType.AvailableSpell;

    [Bindable] public Enum UserSpellState { get; private set; } = SpellState.Empty;

    /// <summary>The first colour of the sequence.</summary>
    [Bindable] public Sprite? RightImage { get; private set; }

    /// <summary>The second colour of the sequence.</summary>
    [Bindable] public Sprite? LeftImage { get; private set; }

    [Bindable] public Sprite? CenterImage => CurrentSpell is { } spell ? _spells.Sprites[spell.Id] : null;

    [Bindable] public bool IsRightNotEmpty => RightImage is not null;

    [Bindable] public bool IsLeftNotEmpty => LeftImage is not null;

    [Bindable] public bool IsCenterNotEmpty => CenterImage is not null;

    /// <summary>What the offered spell costs.</summary>
    [Bindable] public string Energy { get; private set; } = "";

    [Bindable] public string UnlockSpellLevel => IsLockSpell ? $"{CurrentSpell?.AvailableLevel}" : "";

    [Bindable] public string UnlockText => string.Format(LocalizedTerms.LevelCount, UnlockSpellLevel);

    /// <summary>The offered spell's name or, once it is chosen, what to do next.</summary>
    [Bindable]
    public string SpellCaption =>
        IsOfferSelected ? LocalizedTerms.PickTarget_Hint
        : CurrentSpell is { } spell ? Localization.Translate(LocationTemplate.GetSpellKey(spell.Id))
        : "";

    public void FireSpellClick() =>
        _onClick.Fire(new(CanUseSpell ? UIHUDPlayClickInfo.AvailableSpell : UIHUDPlayClickInfo.Energy));

    public void FireUserSpellClick(int id, int level) =>
        FireOwnedSpellClick(UIHUDPlayClickInfo.UserSpell, new(id, level, SpellUseType.Rune));

    public void FireAddSpellClick(int id, int level, bool fromStore) =>
        FireOwnedSpellClick(UIHUDPlayClickInfo.AddSpell, new(id, level, CameFrom: fromStore ? FromSpellIcon : ""));

    public void RebindSpells() => RaisePropertyChanged(nameof(UserSpells));

    /// <summary>Shows the sequence and the spell that it offers; <see cref="IsLockSpell"/> must be up to date.</summary>
    public void UpdateCombination(SpellCombinationProxy combination, SpellDescription[] spells)
    {
        var ids = combination.ItemIds ?? [];
        RightImage = ids is [var first, ..] ? _items.Sprites[first] : null;
        LeftImage = ids is [_, var second, ..] ? _items.Sprites[second] : null;
        CurrentSpell = ids.Length > 1 && combination.AvailableSpells is [var offered, ..] ? offered : null;
        Energy = $"{Array.Find(spells, spell => spell.Id == CurrentSpell?.Id)?.GetLevel(0).Energy}";
        UserSpellState = CurrentSpell switch
        {
            null when ids is not [] => SpellState.Charging,
            not null when !IsLockSpell => SpellState.Ready,
            _ => SpellState.Empty,
        };

        SetCastButtons(interactable: !IsLockSpell);
        RebindAll();
        if (UserSpellState is SpellState.Ready)
            PunchOfferedSpell();
    }

    public void SetCastButtons(bool interactable) => _useSpellButton1.Interactable = _useSpellButton2.Interactable = interactable;

    public void SetSpellInteractive(int userEnergy)
    {
        if (!IsLockSpell)
            CanUseSpell = CurrentSpell is not { } spell || userEnergy >= spell.Energy;
    }

    private void FireOwnedSpellClick(UIHUDPlayClickInfo type, PlayerSelectSpell spell)
    {
        _onClick.Fire(new(type, spell));
        RebindSpells();
    }

    private void PunchOfferedSpell()
    {
        foreach (var icon in _resultSpellIcons)
        {
            Tweens.Complete(icon);
            icon.PunchScale(Vector2.One, PunchTime, vibrato: 0, elasticity: 1);
        }
    }
}
