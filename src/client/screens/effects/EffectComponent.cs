/*
 * Flies a reusable icon from one scene point to another. OnCreate records the template's scale,
 * Init restores the look and stores the route, and StartMoving runs the tweens from that state, so
 * Init must come first. Arrival fires a signal that ends with this component.
 */
namespace Starwhisker.Screens;

/// <summary>An icon that swells, swings out to one side and curves in to its target.</summary>
public sealed class EffectComponent : APropertyBindableBehaviour
{
    [Authored] private readonly SpriteRenderer _iconSprite = null!;
    [Authored] private readonly CanvasGroup _canvasGroup = null!;
    [Authored] private readonly SceneEvent _onArrived = new();

    private Lifetime.Definition _definition = null!;
    private Signal _onEndMoving = null!;
    private Vector2 _toPosition;
    private Vector2 _initialScale;
    private float _animationTime;
    private float _animationShowTime;

    /// <summary>Readies a flight between two points of the scene; the template's own animation starts it.</summary>
    public void Init(Vector2 positionFrom, Vector2 positionTo, float flyTime, float showTime)
    {
        (_toPosition, _animationTime, _animationShowTime) = (positionTo, flyTime, showTime);
        (Transform.Position, Transform.LocalScale) = (positionFrom, _initialScale);
        // The last flight ended shrunk and faded out, so a reused icon would stay invisible
        // without this reset.
        _iconSprite.Color = _iconSprite.Color.WithAlpha(1);
        _canvasGroup.Alpha = 1;
        SceneObject.SetActive(true);
    }

    public void SubscribeOnEndMoving(Lifetime lifetime, Action action) => _onEndMoving.Subscribe(lifetime, action);

    public void StartMoving()
    {
        // The scaling and fading last as long as the delayed path: with a show time of 0.2 and a
        // flight of 1, 0.2 + 0.7 + 0.3 equals 0.2 + 1.
        Tweens.Sequence(
            Transform,
            Transform.TweenScale(2 * Transform.LocalScale, _animationShowTime).Ease(TweenTransitions.Cubic.In),
            Transform.TweenScale(0.7f * _initialScale, 0.7f * _animationTime),
            _canvasGroup.TweenAlpha(0, 0.3f * _animationTime));

        var from = Transform.Position;
        var away = MathF.Atan2(from.Y - _toPosition.Y, from.X - _toPosition.X);
        var side = Chance.Source.Next(2) == 0 ? 1 : -1;
        Transform.TweenPath([from, Aside(45, 0.5f), Aside(90, 2), _toPosition], _animationTime)
            .Delay(_animationShowTime)
            .Ease(TweenTransitions.Sinusoidal.Out)
            .OnComplete(_onArrived.Invoke)
            .OnComplete(_onEndMoving.Fire);

        // Angles are measured from the direction pointing away from the target. From (0, 0) to
        // (10, 0) with side 1, the path passes about (-0.35, -0.35), then (0, -2); side -1 mirrors
        // it.
        Vector2 Aside(float degrees, float distance)
        {
            var (sin, cos) = MathF.SinCos(away + side * float.DegreesToRadians(degrees));
            return from + distance * new Vector2(cos, sin);
        }
    }

    protected override void OnCreate()
    {
        _definition = Lifetime.Define(Lifetime.Eternal);
        _onEndMoving = new(_definition.Lifetime);
        _initialScale = Transform.LocalScale;
    }

    protected override void OnDestroy() => _definition.Terminate();
}
