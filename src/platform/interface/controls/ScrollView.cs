namespace Starwhisker.Platform;

/// <summary>Moves a content rectangle inside its parent, by drag, throw and wheel, from its top left corner onwards.</summary>
public sealed class ScrollView : LayoutComponent, IDragHandler, IWheelHandler, IPressHandler
{
    private const float WheelStep = 110;
    private const float SlowestGlide = 4;

    public RectTransform? Content;

    /// <summary>Scrolls sideways instead of up and down.</summary>
    public bool IsHorizontal;

    private Momentum _momentum;
    private float _offset;
    private bool _isHeld;

    /// <summary>How far it is scrolled, from 0 at the left and at the bottom to 1 at the right and at the top.</summary>
    public Vector2 NormalizedPosition
    {
        get => IsHorizontal ? new(Progress, 1) : new(0, 1 - Progress);
        set => Progress = IsHorizontal ? value.X : 1 - value.Y;
    }

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    internal float Progress
    {
        get => Range > 0 ? Math.Clamp(_offset / Range, 0, 1) : 0;
        set
        {
            _momentum.Stop();
            _offset = Math.Clamp(value, 0, 1) * Range;
        }
    }

    /// <summary>How much of the content is in sight.</summary>
    internal float VisibleShare => Range > 0 ? Along(Viewport.Size) / (Along(Viewport.Size) + Range) : 1;

    private RectTransform Viewport => Content?.Parent as RectTransform ?? RectTransform;

    private float Range => Content is null ? 0 : Math.Max(0, Along(Content.Size - Viewport.Size));

    /// <summary>Scrolls at once until a rectangle of the content is as near the middle as it can be.</summary>
    public void Reveal(RectTransform item)
    {
        Layout.Refresh();
        _momentum.Stop();
        _offset += Onwards(Viewport.Rect.Center - Viewport.ToLocal(item.WorldRect.Center));
        Settle();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => _momentum.Stop();

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        _momentum.Stop();
        _isHeld = true;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var step = pointer.LocalDelta(Viewport);
        _offset += Onwards(step);
        _momentum.Drag(step);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => _isHeld = false;

    void IWheelHandler.OnWheel(PointerEvent pointer) =>
        _momentum.Push(new Vector2(pointer.Wheel.Y - pointer.Wheel.X, -pointer.Wheel.Y) * WheelStep);

    private protected override void Settle()
    {
        if (Content is null)
            return;

        if (_offset < 0 || _offset > Range)
            Progress = _offset < 0 ? 0 : 1;

        var corner = Content.LocalPosition + Content.Rect.Min;
        var view = Viewport.Rect;
        Content.PlaceCorner(IsHorizontal
            ? corner with { X = view.Min.X - _offset }
            : corner with { Y = view.Max.Y + _offset - Content.Size.Y });
    }

    protected override void OnUpdate() => _offset += Onwards(_momentum.Step(_isHeld, SlowestGlide));

    protected override void OnDisable()
    {
        base.OnDisable();
        _momentum.Stop();
        _isHeld = false;
    }

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    /// <summary>How much further a movement of the content scrolls it.</summary>
    private float Onwards(Vector2 movement) => IsHorizontal ? -movement.X : movement.Y;
}
