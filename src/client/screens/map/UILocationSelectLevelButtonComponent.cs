namespace Starwhisker.Screens;

/// <summary>One level on the map: its number, its stars, and whether it can be played.</summary>
public sealed class UILocationSelectLevelButtonComponent : Component
{
    [Authored] private UILocationButton _button = null!;
    [Authored] private Text _number = null!;
    [Authored] private Image[] _stars = [];
    [Authored] private Sprite? _activeSprite;
    [Authored] private Sprite? _disabledSprite;
    [Authored] private Image _icon = null!;
    [Authored] private Sprite? _activeIcon;
    [Authored] private Sprite? _deactiveIcon;
    [Authored] private Sprite? _currentIcon;
    [Authored] private SceneObject _beacon = null!;
    [Authored] private SceneObject _lock = null!;
    [Authored] private bool _available;
    [Authored] private int _starsValue;

    private bool _availableValidated;
    private bool _starsValidated;

    /// <summary>The level's index in its location.</summary>
    [Authored]
    public int Id { get; set; }

    /// <summary>The medal that is clicked, which the menu's buttons must leave clear.</summary>
    public SceneObject Mark => _button.SceneObject;

    public string? Number
    {
        get => _number.Value;
        set => _number.Value = value;
    }

    public int Stars
    {
        get => _starsValue;
        set => SetStars(value);
    }

    public int Score { get; set; }

    public bool Available
    {
        get => _available;
        set => SetAvailable(value);
    }

    /// <summary>Whether this is the level to be won next, which shines.</summary>
    public bool IsCurrent
    {
        get => _beacon.ActiveSelf;
        set
        {
            _beacon.SetActive(value);
            _icon.OverrideSprite = value ? _currentIcon : null;
        }
    }

    public void SetStars(int stars)
    {
        if (_starsValidated && stars == _starsValue)
            return;

        (_starsValue, _starsValidated) = (stars, true);
        _stars.Light(stars, _activeSprite, _disabledSprite);
    }

    public void SetAvailable(bool available)
    {
        if (_availableValidated && available == _available)
            return;

        (_available, _availableValidated) = (available, true);
        _icon.Sprite = available ? _activeIcon : _deactiveIcon;
        _lock.SetActive(!available);

        // A locked level still reports its click: the debug cheat opens it that way.
        _button.Interactable = true;
        foreach (var star in _stars)
            star.Enabled = available;
    }

    public void SubscribeOnClick(Lifetime lifetime, Action<UILocationSelectLevelButtonComponent> listener) =>
        _button.OnClick.Subscribe(lifetime, () => listener(this));

    protected override void OnCreate()
    {
        SetStars(_starsValue);
        SetAvailable(_available);
    }
}
