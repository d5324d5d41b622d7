namespace Starwhisker.Screens;

/// <summary>The map of one location: its level buttons, its camera, the spells to be earned on it, and the mascot.</summary>
public sealed class UILocationComponent : Component
{
    [Authored] private UILocationCharacterComponent _characterObject = null!;
    [Authored] private UICharacterPositionComponent _characterPositions = null!;
    [Authored] private UILocatnioAvailableSpellComponent _availableSpellTemplate = null!;
    [Authored] private Transform _availableSpellContainer = null!;
    [Authored] private DragCamera _touchCamera = null!;

    // In world units: room for the float of a spell's icon.
    private static readonly Vector2 FloatReach = new(0, 0.08f);

    private readonly Character _character = new();
    private readonly Dictionary<int, UILocationSelectLevelButtonComponent> _map = [];
    private Lifetime.Definition _definition = null!;
    private Signal<UILocationLevelClickInfo> _onClickLevel = null!;
    private UIHUDMainManuComponent? _menu;

    /// <summary>Left empty by a template, these are all the level buttons below the map.</summary>
    [Authored]
    public UILocationSelectLevelButtonComponent[] Buttons { get; set; } = [];

    public int CurrentLevel { get; private set; }

    public void SubscribeOnLevelClick(Lifetime lifetime, Action<UILocationLevelClickInfo> listener) =>
        _onClickLevel.Subscribe(lifetime, listener);

    public void SetCurrentLevelId(int current) => CurrentLevel = current;

    /// <summary>Keeps the levels and spells in view clear of the buttons of this menu, from where the camera opens.</summary>
    public void KeepClearOf(UIHUDMainManuComponent? menu)
    {
        _menu = menu;
        _touchCamera.Reconsider();
    }

    /// <summary>Looks at once at the current level, or as near to it as leaves the levels in view clear of the menu.</summary>
    public void NavigateTo()
    {
        if (_map.TryGetValue(CurrentLevel, out var button))
            _touchCamera.MoveTo(button.Transform.Position, DrawnArea.Of(button.Mark));
    }

    /// <summary>Pins a spell's icon to the level that unlocks it.</summary>
    public void SetAvailableSpells(int spellId, int levelId)
    {
        if (!_map.TryGetValue(levelId, out var button))
            return;

        var icon = _availableSpellTemplate.Clone(_availableSpellContainer);
        icon.Transform.Position = button.Transform.Position;
        icon.SetSpell(spellId);
    }

    protected override void OnCreate()
    {
        _touchCamera ??= SceneObject.GetComponentInChildren<DragCamera>()!;
        _touchCamera.Gather = GatherSight;
        _definition = Lifetime.Define(Lifetime.Eternal);
        _onClickLevel = new(_definition.Lifetime);
        if (Buttons.Length == 0)
            Buttons = [.. SceneObject.GetComponentsInChildren<UILocationSelectLevelButtonComponent>(includeInactive: true)];

        foreach (var (index, button) in Buttons.Index())
        {
            _map[button.Id] = button;
            button.Number = $"{index + 1}";
            button.SubscribeOnClick(_definition.Lifetime, clicked => _onClickLevel.Fire(new(clicked.Id)));
        }
    }

    protected override void OnUpdate() => _character.PlaceCharacter(_touchCamera, _characterObject, _characterPositions);

    protected override void OnDestroy() => _definition.Terminate();

    // Runs only where the map opens and when the window changes its shape, never in every frame.
    private void GatherSight(ClearSight sight)
    {
        if (!_menu.Exists())
            return;

        _menu.AddButtonRects(sight.Covers);
        foreach (var button in Buttons)
        {
            if (button.SceneObject.ActiveInHierarchy && DrawnArea.Of(button.Mark) is { } medal)
                sight.Marks.Add(medal);
        }

        foreach (var pin in _availableSpellContainer.SceneObject.GetComponentsInChildren<UILocatnioAvailableSpellComponent>())
        {
            if (DrawnArea.Of(pin.Mark) is { } icon)
                sight.Marks.Add(Grown(icon, FloatReach));
        }
    }

    private static Rect Grown(Rect rect, Vector2 margin) => new(rect.Min - margin, rect.Max + margin);
}

/// <summary>A click on the button of the level with this index in its location.</summary>
public readonly record struct UILocationLevelClickInfo(int Id);
