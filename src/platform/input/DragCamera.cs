namespace Starwhisker.Platform;

/// <summary>Pans the camera on its object over a map, by drag, throw and wheel, and never shows beyond the map.</summary>
public sealed class DragCamera : Component
{
    private const float SlowestGlide = 0.05f;
    private const float WheelStepOfView = 0.12f;

    // Where the view opens is looked for in steps of this fraction of the view, or in no more steps than this.
    private const float SearchStepOfView = 1f / 32;
    private const int MostSearchSteps = 64;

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
    private float _preferredSize;
    private bool _isHeld;

    public Camera Camera => field ??= SceneObject.Require<Camera>();

    /// <summary>The place that the camera was last told to look at.</summary>
    public Vector2 Aim => _aim;

    /// <summary>Looks at once at a world position, or at the nearest place to it that the bounds allow and leaves
    /// clear what <see cref="Gather"/> names.</summary>
    public void MoveTo(Vector2 position)
    {
        _momentum.Stop();
        _pending = Vector2.Zero;
        _aim = position;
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
        if (_isAimed && Screen.Size != _settledScreen)
            Settle();
    }

    // Of the places that the bounds allow, on a grid of steps of a fraction of the view, the one that covers the
    // fewest marks, and of those the nearest to the aim.
    private void Settle()
    {
        _settledScreen = Screen.Size;
        _look = _aim;
        _sight.Clear();
        Gather?.Invoke(_sight);
        var from = LookAt(_aim);
        if (_sight.Marks.Count == 0)
            return;

        var view = Camera.View.Size;
        var (low, high) = (Clamp(new(float.MinValue)), Clamp(new(float.MaxValue)));
        var step = Vector2.Max(view * SearchStepOfView, (high - low) / MostSearchSteps);
        var (columns, rows) = ((int)MathF.Ceiling((high.X - low.X) / step.X), (int)MathF.Ceiling((high.Y - low.Y) / step.Y));
        var (best, fewest, nearest) = (from, _sight.CountCovered(Rect.Around(from, view), Screen.Size), 0f);
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                var place = Vector2.Min(low + new Vector2(column, row) * step, high);
                var covered = _sight.CountCovered(Rect.Around(place, view), Screen.Size);
                var distance = Vector2.DistanceSquared(place, from);
                if (covered < fewest || (covered == fewest && distance < nearest))
                    (best, fewest, nearest) = (place, covered, distance);
            }
        }

        _look = best;
        LookAt(_look);
    }

    private Vector2 LookAt(Vector2 position)
    {
        if (_preferredSize == 0)
            _preferredSize = Camera.OrthographicSize;

        var aspect = Math.Max(1f, Screen.Width) / Math.Max(1, Screen.Height);
        var wanted = Screen.IsTall ? TallSize ?? _preferredSize : _preferredSize;
        Camera.OrthographicSize = Math.Min(wanted, Math.Min(Bounds.Height, Bounds.Width / aspect) / 2);
        return Transform.Position = Clamp(position);
    }

    private Vector2 Clamp(Vector2 position)
    {
        var aspect = Math.Max(1f, Screen.Width) / Math.Max(1, Screen.Height);
        var slack = Vector2.Max(Vector2.Zero, Bounds.Size / 2 - new Vector2(aspect, 1) * Camera.OrthographicSize);
        return Vector2.Clamp(position, Bounds.Center - slack, Bounds.Center + slack);
    }
}
