namespace Starwhisker.Platform;

/// <summary>Pans the camera on its object over a map, by drag, throw and wheel, and never shows beyond the map.</summary>
public sealed class DragCamera : Component
{
    private const float SlowestGlide = 0.05f;
    private const float WheelStepOfView = 0.12f;

    // Where no place is clear, the view is zoomed out and in by this fraction of the window's own size at a time, the
    // nearest first, so far at most: levels near both ends of a view may need a little more of the map to clear both,
    // and a window much wider than the map shows all of its width, and leaves nowhere to move them from its corners.
    private const float ZoomStep = 1f / 16;
    private const int MostZoomSteps = 8;

    /// <summary>The map, in world units. A window that would show more than this is zoomed in until it does not.</summary>
    public Rect Bounds = new(-10, -10, 10, 10);

    /// <summary>The camera's size on a tall screen, where it differs.</summary>
    public float? TallSize;

    /// <summary>Fills in what must stay clear where the camera opens; left unset, it looks at its aim itself.</summary>
    public Action<ClearSight>? Gather;

    private readonly ClearSight _sight = new();
    private Momentum _momentum;
    private Vector2 _pending;
    private Vector2 _aim;
    private Vector2 _look;
    private Vector2 _settledScreen;
    private bool _isAimed;
    private float _zoom = 1;
    private float _preferredSize;
    private bool _isHeld;

    public Camera Camera => field ??= SceneObject.Require<Camera>();

    /// <summary>Looks at once at a world position, or at the nearest place to it that the bounds allow and leaves
    /// clear what <see cref="Gather"/> names, with the kept mark wholly in view.</summary>
    public void MoveTo(Vector2 position, Rect? kept = null)
    {
        _momentum.Stop();
        _pending = Vector2.Zero;
        _aim = position;
        _sight.Kept = kept;
        _isAimed = true;
        Settle();
    }

    /// <summary>Looks again for the place nearest to the aim that is clear, unless the player has panned since.</summary>
    public void Reconsider()
    {
        if (_isAimed)
            Settle();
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
        {
            _look = Transform.Position + step;
            _isAimed = false;
        }

        LookAt(_look);
        _pending = Vector2.Zero;
    }

    // After the updates, so that what covers the screen has taken the window's new shape.
    protected override void OnLateUpdate()
    {
        if (Screen.Size == _settledScreen)
            return;

        // A closer look that suited the old shape need not suit the new one.
        if (_isAimed)
            Settle();
        else
            (_zoom, _settledScreen) = (1, Screen.Size);
    }

    // Of the places that the bounds allow, the one that covers the fewest marks, and of those the nearest to the aim;
    // where none is clear, the same a little farther out or closer in, the nearest to the window's own size first.
    private void Settle()
    {
        _settledScreen = Screen.Size;
        _look = _aim;
        _zoom = 1;
        _sight.Clear();
        Gather?.Invoke(_sight);
        var from = LookAt(_aim);
        if (_sight.Marks.Count == 0 && _sight.Kept is null)
            return;

        var (best, fewest, zoom, widest) = (from, int.MaxValue, 1f, 0f);
        for (var steps = 0; steps <= 2 * MostZoomSteps && fewest > 0; steps++)
        {
            _zoom = 1 + (steps % 2 == 1 ? 1 : -1) * ((steps + 1) / 2) * ZoomStep;
            var start = LookAt(_aim);
            if (_zoom > 1 && Camera.OrthographicSize <= widest)
                continue;

            widest = Math.Max(widest, Camera.OrthographicSize);
            var (place, covered) = _sight.Search(start, Clamp(new(float.MinValue)), Clamp(new(float.MaxValue)), Camera.View.Size, Screen.Size);
            if (covered < fewest)
                (best, fewest, zoom) = (place, covered, _zoom);
        }

        (_zoom, _look) = (zoom, best);
        LookAt(_look);
    }

    private Vector2 LookAt(Vector2 position)
    {
        if (_preferredSize == 0)
            _preferredSize = Camera.OrthographicSize;

        var aspect = Math.Max(1f, Screen.Width) / Math.Max(1, Screen.Height);
        var wanted = Screen.IsTall ? TallSize ?? _preferredSize : _preferredSize;
        var widest = Math.Min(Bounds.Height, Bounds.Width / aspect) / 2;
        Camera.OrthographicSize = Math.Min(Math.Min(wanted, widest) * _zoom, widest);
        return Transform.Position = Clamp(position);
    }

    private Vector2 Clamp(Vector2 position)
    {
        var aspect = Math.Max(1f, Screen.Width) / Math.Max(1, Screen.Height);
        var slack = Vector2.Max(Vector2.Zero, Bounds.Size / 2 - new Vector2(aspect, 1) * Camera.OrthographicSize);
        return Vector2.Clamp(position, Bounds.Center - slack, Bounds.Center + slack);
    }
}
