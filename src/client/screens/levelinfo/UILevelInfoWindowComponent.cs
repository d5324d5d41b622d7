/*
 * Displays a level's number, best result, goals and the player's spells, and reports play and buy
 * clicks. Some values reach the screen through bindings, others are written straight to authored
 * elements, so each setter has to do both where both are in use. Goals are cloned from a template
 * into their field. The play signal is created in OnInitialize, before which nothing can subscribe
 * to it.
 */
namespace Starwhisker.Screens;

/// <summary>The view of the level-info window.</summary>
public sealed class UILevelInfoWindowComponent : UIWindowComponent<UILevelInfoWindowComponent.BuySpellInfo>
{
    [Authored] private Image[] _stars = [];
    [Authored] private Sprite? _iconCompleteStar;
    [Authored] private Sprite? _iconCompleteEmpty;
    [Authored] private Text _score = null!;
    [Authored] private SceneObject _targetsField = null!;
    [Authored] private UITargetElementComponent _targetElement = null!;

    private Signal _onPlay = null!;
    private int _starsValue;
    private int _scoreValue;
    /// <summary>
    /// Tells whether the star images have been drawn at all; until then _starsValue is just the
    /// default 0 and proves nothing about what they show.
    /// </summary>
    private bool _validated;

    /// <summary>The line that gives the level's number.</summary>
    [Bindable]
    public string Level { get; private set => Set(ref field, value); } = "";

    public int Stars
    {
        get => _starsValue;
        set => SetStars(value);
    }

    [Bindable]
    public int Score
    {
        get => _scoreValue;
        set
        {
            // Stored before the notifications, since bindings that react to them read Score and
            // HavePoints back.
            _scoreValue = value;
            _score.Value = $"{value}";
            // HavePoints is computed from Score and has no setter, so its change must be announced
            // here.
            RaisePropertyChanged(nameof(HavePoints));
            RaisePropertyChanged(nameof(Score));
        }
    }

    [Bindable]
    public bool HavePoints => Score != 0;

    [Bindable]
    public UserSpell[]? UserSpells { get; set => Set(ref field, value); }

    public void SetStars(int stars)
    {
        // The first call goes through even for 0 stars, which equals the default; after that, an
        // unchanged number is skipped.
        if (_validated && stars == _starsValue)
            return;

        (_starsValue, _validated) = (stars, true);
        _stars.Light(stars, _iconCompleteStar, _iconCompleteEmpty);
    }

    /// <summary>Shows the level's number; the map behind the window already shows the location.</summary>
    public void SetLocationData(int locationId, int level, Sprite? icon) =>
        Level = string.Format(LocalizedTerms.LevelCount, level);

    /// <summary>
    /// Only adds rows and removes none, so a second call on the same view would append its goals to
    /// those already listed.
    /// </summary>
    public void SetTargets(IEnumerable<LevelRequirementDescription> targets, LevelRequirementPreset preset)
    {
        // Star goals are left out; goals of 20 items and 2 stars, for example, give a single row
        // reading 20.
        foreach (var target in targets.Where(target => target.Type != LevelRequirementType.Stars))
        {
            var element = _targetElement.Clone(_targetsField.Transform);
            element.TargetText = $"{target.Value}";
            element.TargetImage = preset.GetIcon(target.Type, target.Id, target.Level);
        }
    }

    public void SubscribeOnPlay(Lifetime lifetime, Action listener) => _onPlay.Subscribe(lifetime, listener);

    public void FireClickPlay() => _onPlay.Fire();

    public void FireClickAddSpell(int spellId)
    {
        Fire(new(spellId));
        // The array is not reassigned, so the property is announced by hand to make its bindings
        // read the counts again after the listeners have run.
        RaisePropertyChanged(nameof(UserSpells));
    }

    protected override void OnInitialize()
    {
        _onPlay = new(Lifetime);
        // Draws the stars in their initial state, replacing whatever sprites the images were
        // authored with.
        SetStars(_starsValue);
    }

    /// <summary>A click on the button that offers more of a spell.</summary>
    public readonly record struct BuySpellInfo(int SpellId);
}
