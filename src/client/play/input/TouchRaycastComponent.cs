/*
 * Passes pointer input on as events that carry a position in this surface's local space. Each
 * handler first updates the flag it affects, if any, and then invokes its event through Report, so
 * a listener that reads the flags sees the new state. Hovering has no handler of its own and is
 * reported from OnUpdate.
 */
namespace Starwhisker.Play;

/// <summary>The unseen surface over the board, which reports the pointer in its own space.</summary>
public sealed class TouchRaycastComponent : Graphic, IPressHandler, IHoverHandler, IDragHandler
{
    public TouchEvent PointerDown = new();
    public TouchEvent PointerUp = new();
    public TouchEvent PointerEnter = new();
    public TouchEvent PointerExit = new();
    public TouchEvent PointerHover = new();
    public TouchEvent DragBegin = new();
    public TouchEvent Drag = new();
    public TouchEvent DragEnd = new();

    public bool IsPointerDown { get; private set; }

    public bool IsDrag { get; private set; }

    public bool IsPointerEnter { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        IsPointerDown = true;
        Report(PointerDown, pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsPointerDown = false;
        Report(PointerUp, pointer);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        IsPointerEnter = true;
        Report(PointerEnter, pointer);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        IsPointerEnter = false;
        Report(PointerExit, pointer);
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        IsDrag = true;
        Report(DragBegin, pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Set here as well as at the beginning, so the flag holds during any drag report.
        IsDrag = true;
        Report(Drag, pointer);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        IsDrag = false;
        Report(DragEnd, pointer);
    }

    protected override void OnUpdate()
    {
        // Repeats on each update while the pointer is over the surface, even if it rests; no event
        // is passed in here, so the current one is used.
        if (IsPointerEnter)
            Report(PointerHover, PointerEvent.Current);
    }

    private void Report(TouchEvent touch, PointerEvent pointer) => touch.Invoke(pointer.LocalPosition(Transform));

    /// <summary>A pointer event with its position on the surface.</summary>
    public sealed class TouchEvent : SceneEvent<Vector2>;
}
