namespace Starwhisker.Screens;

/// <summary>A button on the map, which tells a click from a drag of the map that began on it.</summary>
public sealed class UILocationButton : Selectable, IClickHandler, ISubmitHandler, IDragHandler
{
    public readonly SceneEvent OnClick = new();

    [Authored] private bool _selectOnEnable;

    private Vector2 _startDrag;
    private bool _isDrag;

    /// <summary>How many screen pixels a drag may cover and still end in a click.</summary>
    [Authored]
    public float Threshold { get; private set; }

    public void Press()
    {
        if (IsInteractable)
            OnClick.Invoke();
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left && !_isDrag)
            Press();
    }

    void ISubmitHandler.OnSubmit()
    {
        Press();
        if (IsInteractable)
            ShowPress();
    }

    // From the press, because a quick flick may be over in the one step that begins the drag.
    void IDragHandler.OnDragBegin(PointerEvent pointer) => (_startDrag, _isDrag) = (pointer.PressPosition, false);

    void IDragHandler.OnDrag(PointerEvent pointer) => _isDrag |= Vector2.Distance(pointer.Position, _startDrag) > Threshold;

    void IDragHandler.OnDragEnd(PointerEvent pointer) => _isDrag = false;

    protected override void OnEnable()
    {
        _isDrag = false;
        if (_selectOnEnable)
            Select();
    }
}
