namespace Starwhisker.Platform;

/// <summary>Pans the camera on its object over a map, by drag, throw and wheel, and never shows beyond the map.</summary>
public sealed class DragCamera : Component
{
    private const float SlowestGlide = 0.05f;
    private const float WheelStepOfView = 0.12f;

    /// <summary>The map, in world units. A window that would show more than this is zoomed in until it does not.</summary>
    public Rect Bounds = new(-10, -10, 10, 10);

    /// <summary>The camera's size on a tall screen, where it differs.</summary>
    public float? TallSize;

    private Momentum _momentum;
    private Vector2 _pending;
    private Vector2 _aim;
    private float _preferredSize;
    private bool _isHeld;

    public Camera Camera => field ??= SceneObject.Require<Camera>();

    /// <summary>Looks at a world position at once, or as near to it as the bounds allow.</summary>
    public void MoveTo(Vector2 position)
    {
        _momentum.Stop();
        _pending = Vector2.Zero;
        _aim = position;
        LookAt(_aim);
    }

    internal void Grab()
    {
        _momentum.Stop();
        _isHeld = true;
    }

    // The camera itself moves later in the frame: until then the screen canvases stand where it was.
    internal void Drag(PointerEvent pointer)
    {
        var step = Camera.ScreenToWorld(pointer.PreviousPosition) - Camera.ScreenToWorld(pointer.Position);
        _pending += step;
        _momentum.Drag(step);
    }

    internal void LetGo() => _isHeld = false;

    internal void TurnWheel(Vector2 notches) => _momentum.Push(notches * (2 * Camera.OrthographicSize * WheelStepOfView));

    protected override void OnEnable()
    {
        EventSystem.Current.Backdrop = this;
        _isHeld = false;
        MoveTo(Transform.Position);
    }

    protected override void OnDisable()
    {
        if (EventSystem.Current.Backdrop == this)
            EventSystem.Current.Backdrop = null;
    }

    protected override void OnUpdate()
    {
        // Until the player pans, the aim stays as it was given, so that a window of another shape still shows it.
        var step = _pending + _momentum.Step(_isHeld, SlowestGlide);
        if (step != Vector2.Zero)
            _aim = Transform.Position + step;

        LookAt(_aim);
        _pending = Vector2.Zero;
    }

    private void LookAt(Vector2 position)
    {
        if (_preferredSize == 0)
            _preferredSize = Camera.OrthographicSize;

        var aspect = Math.Max(1f, Screen.Width) / Math.Max(1, Screen.Height);
        var wanted = Screen.IsTall ? TallSize ?? _preferredSize : _preferredSize;
        Camera.OrthographicSize = Math.Min(wanted, Math.Min(Bounds.Height, Bounds.Width / aspect) / 2);
        var slack = Vector2.Max(Vector2.Zero, Bounds.Size / 2 - new Vector2(aspect, 1) * Camera.OrthographicSize);
        Transform.Position = Vector2.Clamp(position, Bounds.Center - slack, Bounds.Center + slack);
    }
}
