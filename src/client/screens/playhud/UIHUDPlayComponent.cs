namespace Starwhisker.Screens;

/// <summary>The view of the play HUD, which keeps a wide and a tall layout and shows the one that suits the screen.</summary>
public sealed partial class UIHUDPlayComponent : UIHUDComponent
{
    private const int FewSteps = 5;

    [Authored] private UICatAnimationComponent _cat = null!;
    [Authored] private SceneObject _verticalHud = null!;
    [Authored] private SceneObject _horizontalHud = null!;
    [Authored] private SceneObject _stepCounterV = null!;
    [Authored] private SceneObject _stepCounterH = null!;

    private Signal _onExit = null!;
    private Signal<PlayHudClickInfo> _onClick = null!;
    private Signal _onOrientationChange = null!;

    public bool IsVertical { get; private set; }

    /// <summary>The place of the level's location among all, from 0.</summary>
    public int LocationId { get; set; }

    public UICatAnimationComponent Cat => _cat;

    public SceneObject StepCounterV => _stepCounterV;

    public SceneObject StepCounterH => _stepCounterH;

    /// <summary>The score that earns three stars.</summary>
    public float MaxPoints { get; private set; }

    /// <summary>The moves left; null until the level has said.</summary>
    public int? StepsValue
    {
        get;
        set
        {
            Set(ref field, value, nameof(Steps));
            RaisePropertyChanged(nameof(AreStepsFew));
        }
    }

    public int ScoreValue
    {
        get;
        set
        {
            Set(ref field, value, nameof(Score));
            UpdateSlider();
        }
    }

    [Bindable] public string Steps => $"{StepsValue}";

    [Bindable] public bool AreStepsFew => StepsValue <= FewSteps && !IsFinished;

    [Bindable] public string Score => $"{ScoreValue}";

    [Bindable] public float SliderValue { get; private set => Set(ref field, value); }

    /// <summary>How far along the slider each star is earned.</summary>
    [Bindable] public float[] StarShares { get; private set => Set(ref field, value); } = [];

    [Bindable] public int StarsValue { get; set => Set(ref field, value); }

    [Bindable] public string CurrLevel { get; set => Set(ref field, value); } = "";

    [Bindable] public string ManaValue { get; set => Set(ref field, value); } = "";

    [Bindable] public bool IsDebug { get; set => Set(ref field, value); }

    public void SubscribeOnClick(Lifetime lifetime, Action<PlayHudClickInfo> listener) => _onClick.Subscribe(lifetime, listener);

    public void SubscribeOnExit(Lifetime lifetime, Action listener) => _onExit.Subscribe(lifetime, listener);

    /// <summary>Is told every frame, whether or not the layout has changed.</summary>
    public void SubscribeOnOrientationChange(Lifetime lifetime, Action listener) =>
        _onOrientationChange.Subscribe(lifetime, listener);

    public void FireClickExit() => _onExit.Fire();

    public void FireClickSpellBook() => _onClick.Fire(new(UIHUDPlayClickInfo.SpellBook));

    public void FireClickMana() => _onClick.Fire(new(UIHUDPlayClickInfo.Energy));

    public void FireClickDebug() => _onClick.Fire(new(UIHUDPlayClickInfo.Debug));

    public void SetStarGoals(IReadOnlyList<PlayerRequirementItem> stars)
    {
        MaxPoints = stars.LastOrDefault(star => star.Level == GameConstants.MaxStars)?.Value ?? 0;
        StarShares = MaxPoints > 0 ? [.. stars.OrderBy(star => star.Level).Select(star => star.Value / MaxPoints)] : [];
        UpdateSlider();
    }

    protected override void OnInitialize()
    {
        _onExit = new(Lifetime);
        _onClick = new(Lifetime);
        _onOrientationChange = new(Lifetime);
    }

    protected override void OnUpdate()
    {
        IsVertical = Screen.IsTall;
        _onOrientationChange.Fire();
        if (_verticalHud.ActiveSelf == IsVertical)
            return;

        // The binders of the layout that appears catch up as they are enabled.
        _verticalHud.SetActive(IsVertical);
        _horizontalHud.SetActive(!IsVertical);
    }

    private void UpdateSlider() => SliderValue = MaxPoints > 0 ? ScoreValue / MaxPoints : 0;

    /// <summary>A click, with the owned spell that it concerns, if any.</summary>
    public readonly record struct PlayHudClickInfo(UIHUDPlayClickInfo Type, PlayerSelectSpell? Data = null);
}
