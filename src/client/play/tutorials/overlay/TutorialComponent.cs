namespace Starwhisker.Play;

/// <summary>The overlay of a tutorial: the dimming with its holes, the arrow, and the hand that shows a swap.</summary>
public sealed class TutorialComponent : Component
{
    private const float FromAbove = 0;
    private const float FromLeft = 90;
    private const float FromBelow = 180;
    private const float FromRight = -90;

    /// <summary>In a wide window the message has this share of the height, so no arrow comes from the side there.</summary>
    private const float MessageBand = 0.25f;

    [Authored] private readonly TutorialShade _background = null!;

    /// <summary>The rim around a lit edge or part of the HUD.</summary>
    [Authored] private readonly RectTransform _spotlight = null!;
    [Authored] private readonly float _spotlightPadding = 0;

    /// <summary>The arrow's parent, which stands on the edge of what is pointed at and faces it.</summary>
    [Authored] private readonly RectTransform _aim = null!;
    [Authored] private readonly Transform _hand = null!;

    /// <summary>How far the hand is on its way from the first tile to the second; the template animates it.</summary>
    [Authored] private float _handTravel = 0;

    private readonly List<Rect> _keepClear = [];

    [Authored] public TutorialArrowComponent Arrow { get; private set; } = null!;

    /// <summary>What is pointed at; without it the holes stay as they were while the dimming fades.</summary>
    public TutorialFocus? Focus
    {
        get;
        set
        {
            field = value;
            var showsSwap = value?.Step is { Positions.HasPoints: true } step && step.WaitsFor(StepCompleteReason.Drag);
            _hand.SceneObject.SetActive(showsSwap);
            Follow();
        }
    }

    /// <summary>The parts of the scene that the message must not cover, kept up to date.</summary>
    public IReadOnlyList<Rect> KeepClear => _keepClear;

    public void TurnOnBackground() => _background.IsOn = true;

    public void TurnOffBackground() => _background.IsOn = false;

    public void UseArrow(bool on) => Arrow.SceneObject.SetActive(on);

    /// <summary>Destroys the overlay, once its dimming has had the time to fade.</summary>
    public void Destroy()
    {
        if (SceneObject.Exists())
            SceneObject.Destroy(_background.FadeTime);
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (Focus is not { Step.Positions: var tiles } focus)
            return;

        var holes = _background.Holes;
        holes.Clear();
        if (Spotlight(focus.Target) is { } lit)
            holes.Add(lit);

        foreach (var tile in tiles.Points)
            holes.Add(focus.Tile(tile.Point));

        _background.Passage = focus.Pause;
        _hand.Position = Vector2.Lerp(focus.Tile(tiles.FirstPoint).Center, focus.Tile(tiles.SecondPoint).Center, _handTravel);
        _aim.SceneObject.SetActive(holes.Count > 0);

        _keepClear.Clear();
        _keepClear.AddRange(holes);
        if (holes is not [var first, ..] || !focus.Step.UseArrow)
            return;

        AimAt(first, isOnBoard: focus.Step.Target is null);
        _keepClear.Add(_aim.WorldRect);
    }

    private Rect? Spotlight(Rect? target)
    {
        _spotlight.SceneObject.SetActive(target is not null);
        if (target is not { } world)
            return null;

        _spotlight.Position = world.Center;
        _spotlight.Size = world.Size / Transform.WorldScale + new Vector2(2 * _spotlightPadding);
        return _spotlight.WorldRect;
    }

    /// <summary>The arrow comes from the middle of the screen, where there is always room for it.</summary>
    private void AimAt(Rect target, bool isOnBoard)
    {
        var screen = _background.RectTransform.WorldRect;
        var place = (target.Center - screen.Min) / screen.Size;
        var comesSideways = isOnBoard || (!Screen.IsTall && place.Y > MessageBand);
        _aim.LocalRotation = comesSideways
            ? place.X > 0.51f ? FromLeft : FromRight
            : place.Y > 0.5f ? FromBelow : FromAbove;

        var (sin, cos) = float.SinCosPi(_aim.LocalRotation / 180);
        _aim.Position = target.Center + new Vector2(-sin, cos) * target.Size / 2;
    }
}
