namespace Starwhisker.Platform;

/// <summary>A control: it swells and lights up under the pointer, sinks when pressed, and is grey while it is locked.</summary>
public class Selectable : DrawScope, IPressHandler, IHoverHandler
{
    private const float HoverGlow = 0.14f;
    private const float PressShade = 0.18f;

    public bool Interactable = true;

    /// <summary>What lights up under the pointer; unset, it is the graphic on the control's own object.</summary>
    public Graphic? TargetGraphic;

    /// <summary>False for a control that should not show that it is one, such as the dimming behind a window.</summary>
    public bool Feedback = true;

    public float HoverScale = 1.05f;
    public float PressScale = 0.93f;

    private Spring _swell = new(1);
    private float _glow;
    private float _shade;
    private bool _isHovered;
    private bool _isPressed;

    /// <summary>Whether the control is running, and neither it nor a canvas group above it is locked.</summary>
    public bool IsInteractable =>
        IsActiveAndEnabled && Interactable && CanvasGroup.All(Transform, static group => group.Interactable);

    /// <summary>What swells and sinks.</summary>
    private protected virtual Transform Moving => Transform;

    /// <summary>Makes this the control that the keyboard speaks to.</summary>
    public void Select() => EventSystem.Current.Selected = SceneObject;

    public virtual void OnPointerDown(PointerEvent pointer) => _isPressed = Accepts(pointer);

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // A tap too quick for any frame to have seen it held still gets its answer.
        if (_isPressed && _shade == 0)
            ShowPress();

        _isPressed = false;
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => _isHovered = false;

    /// <summary>Looks pressed for a moment, then springs back.</summary>
    protected void ShowPress()
    {
        if (Feedback)
            (_swell.Value, _shade) = (PressScale, PressShade);
    }

    protected bool Accepts(PointerEvent pointer) => pointer.Button == PointerButton.Left && IsInteractable;

    protected internal override void Apply(ref DrawState state)
    {
        state.Shade = 1 - (1 - state.Shade) * (1 - _shade);
        state.IsGrey |= Feedback && !Interactable;
    }

    protected override void OnCreate() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnLateUpdate()
    {
        var answers = Feedback && _isHovered && IsInteractable;
        var (swell, glow, shade) = !answers ? (1, 0, 0) : _isPressed ? (PressScale, 0, PressShade) : (HoverScale, HoverGlow, 0f);
        var step = 2 * Time.UnscaledDelta;
        _swell.Chase(swell, Time.UnscaledDelta);
        _glow += Math.Clamp(glow - _glow, -step, step);
        _shade += Math.Clamp(shade - _shade, -step, step);
        Show();
    }

    protected override void OnDisable()
    {
        (_isHovered, _isPressed, _swell, _glow, _shade) = (false, false, new(1), 0, 0);
        Show();
        if (EventSystem.Current.Selected == SceneObject)
            EventSystem.Current.Selected = null;
    }

    private void Show()
    {
        TargetGraphic?.Highlight = _glow;
        Moving.Swell = _swell.Value;
    }
}
