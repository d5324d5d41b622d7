namespace Starwhisker.Screens;

/// <summary>The view of the level-info window.</summary>
public sealed class UILevelInfoWindowComponent : UIWindowComponent<UILevelInfoWindowComponent.BuySpellInfo>
{
    [Authored] private Text _scoreText = null!;
    [Authored] private SceneObject _targetsField = null!;
    [Authored] private UITargetElementComponent _targetElement = null!;

    private Signal _onPlay = null!;

    /// <summary>The line that gives the level's number.</summary>
    [Bindable]
    public string Level { get; private set => Set(ref field, value); } = "";

    [Bindable]
    public int Stars { get; private set => Set(ref field, value); }

    [Bindable]
    public int Score
    {
        get;
        set
        {
            field = value;
            _scoreText.Value = $"{value}";
            RaisePropertyChanged(nameof(HavePoints));
            RaisePropertyChanged(nameof(Score));
        }
    }

    [Bindable]
    public bool HavePoints => Score != 0;

    [Bindable]
    public UserSpell[]? UserSpells { get; set => Set(ref field, value); }

    public void SetStars(int stars) => Stars = stars;

    public void SetLocationData(int levelNumber) => Level = string.Format(LocalizedTerms.LevelCount, levelNumber);

    public void SetTargets(IEnumerable<LevelRequirementDescription> targets, LevelRequirementPreset preset)
    {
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
        RaisePropertyChanged(nameof(UserSpells));
    }

    protected override void OnInitialize() => _onPlay = new(Lifetime);

    /// <summary>A click on the button that offers more of a spell.</summary>
    public readonly record struct BuySpellInfo(int SpellId);
}
