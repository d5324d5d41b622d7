namespace Starwhisker.Play;

/// <summary>The board as it is seen, and the level's numbers as far as the board has shown them.</summary>
public sealed class PlayerView : Controller
{
    [Inject] private readonly UserController _user = null!;

    private Signal<PlayerSpellCombination> _onSpellsCombinationChange = null!;
    private Signal<Spell[]> _onSpellChange = null!;
    private Signal _onSpellSelected = null!;

    // Mana that the profile was given already and that the engine has still to add.
    private int _manaOnItsWay;

    [Inject] public PlayerContext Context { get; private set; } = null!;

    [Inject] public PlayerConverter Converter { get; private set; } = null!;

    public LevelComponent Component => Context.Component;

    public PlayerContextConfiguration Settings => Context.Configuration;

    public PlayerTileViewController Tiles { get; private set; } = null!;

    public PlayerItemViewController Items { get; } = new();

    public PlayerEdgeView Edges { get; } = new();

    public ValueSubscriber<int> Energy { get; private set; } = null!;

    public ValueSubscriber<int> Score { get; private set; } = null!;

    public ValueSubscriber<int> Stars { get; private set; } = null!;

    public ValueSubscriber<SwapStatus> Swaps { get; private set; } = null!;

    /// <summary>The spells that the player owns.</summary>
    public Spell[] Spells { get; private set; } = [];

    /// <summary>The spells that the sequence of swapped colours grants now.</summary>
    public SpellCombinationDescription[] AvailableSpells { get; private set; } = [];

    public SpellCombinationDescription[] PossibleSpells { get; private set; } = [];

    public int[] ItemsQueueSpellCombination { get; private set; } = [];

    /// <summary>The owned spell that is being aimed, if any.</summary>
    public PlayerSelectSpell? SelectedSpell { get; private set; }

    public PlayerSelectSpellType SpellSelected { get; private set; }

    /// <summary>The middle of a cell, in the scene.</summary>
    public Vector2 ScenePosition(Point tile) => Component.ContentToWorld(Converter.TileToWorld(tile));

    public void SetEnergy(int energy) => Energy.Current = energy;

    /// <summary>Says that mana sent to the engine is in the profile already, so that it is counted once.</summary>
    public void ExpectEnergy(int energy) => _manaOnItsWay = Counts.Add(_manaOnItsWay, energy);

    public void SetScore(int score) => Score.Current = score;

    public void SetStars(int stars) => Stars.Current = stars;

    public void SetSwaps(int used, int total) => Swaps.Current = new(used, total);

    public void SetSpells(Spell[] spells) => _onSpellChange.Fire(Spells = spells);

    public void SetSpellsCombinations(
        SpellCombinationDescription[] available, SpellCombinationDescription[] possible, int[] itemsQueue)
    {
        (AvailableSpells, PossibleSpells, ItemsQueueSpellCombination) = (available, possible, itemsQueue);
        _onSpellsCombinationChange.Fire(new(available, possible, itemsQueue));
    }

    /// <summary>Spends one owned spell in the player's profile.</summary>
    public void SetUseSuiteSpell(int id, int level) => _user.Spells.Used(id, level);

    /// <summary>Gives the profile back the owned spells that a step back has returned to the level.</summary>
    public void RefundSpells(Spell[] spells)
    {
        foreach (var spell in spells)
        {
            if (_user.Spells[spell.Id, spell.Level]?.Count is { } count)
                count.Current = Math.Max(count.Current, spell.Count);
        }
    }

    public void SpellSelect(PlayerSelectSpellType type, PlayerSelectSpell? spell)
    {
        _onSpellSelected.Fire();
        Assert2.IsTrue(type != PlayerSelectSpellType.Unselected);
        (SpellSelected, SelectedSpell) = (type, spell);
        Component.SelectBackground();
        Items.SelectBackground();
    }

    public void SpellUnselect()
    {
        (SpellSelected, SelectedSpell) = (PlayerSelectSpellType.Unselected, null);
        Component.UnselectBackground();
        Items.UnselectBackground();
    }

    /// <summary>Swaps two items, and swaps them back.</summary>
    public void AnimateNotAllowedSwap(Swap swap)
    {
        var (used, total) = Swaps.Current;
        var evt = new PreSwapEvent { Swap = swap, Tick = Context.Player.Engine.Tick, Used = used, Total = total };
        Context.Player.Execute(evt, Context);
        Context.Player.Execute(evt, Context);
    }

    public void SubscribeOnCombinationsChange(Lifetime lifetime, Action<PlayerSpellCombination> listener) =>
        _onSpellsCombinationChange.Subscribe(lifetime, listener);

    public void SubscribeOnSpellSelected(Lifetime lifetime, Action listener) => _onSpellSelected.Subscribe(lifetime, listener);

    public void SubscribeOnSpellChange(Lifetime lifetime, Action<Spell[]> listener) =>
        _onSpellChange.Subscribe(lifetime, listener);

    protected override void OnPreinitialize()
    {
        _onSpellsCombinationChange = new(Lifetime);
        _onSpellChange = new(Lifetime);
        _onSpellSelected = new(Lifetime);
        Energy = new(Lifetime, Settings.Energy);
        Score = new(Lifetime);
        Stars = new(Lifetime);
        Swaps = new(Lifetime, new(0, Settings.Level.Swaps));
    }

    protected override void OnInitialize()
    {
        var bounds = Context.Bounds;
        Converter.SetSize(bounds);
        Component.Resize(bounds.Width, bounds.Height);
        Tiles = new(bounds);
        ControllerInitializer.Process(Context.Injector, [new Binding(Tiles), new Binding(Items), new Binding(Edges)]);
        Context.Player.Requirement.SubscribeOnChange(Lifetime, goals => SetStars(goals.Stars));
        Energy.SubscribeOnChange(Lifetime, energy => KeepInProfile(energy.Current - energy.Prev));
    }

    /// <summary>The profile keeps refilling during the level, so it takes what the level spent or won, not its total.</summary>
    private void KeepInProfile(int change)
    {
        var arrived = Math.Clamp(change, 0, _manaOnItsWay);
        _manaOnItsWay -= arrived;
        if (change != arrived)
            _user.Energy.Current = Counts.Add(_user.Energy.Current, change - arrived);
    }
}
