namespace Starwhisker.Platform;

/// <summary>Turns the host's input into events on scene objects, one by one, however many fall into a frame.</summary>
public sealed class EventSystem
{
    private const float SmallestWobble = 8;
    private const float WobbleOfScreen = 0.0125f;

    /// <summary>Frames between two looks at what lies under a pointer that stands still.</summary>
    private const int StillPointerFrames = 3;

    private readonly PointerTargets _targets = new();
    private readonly HoverTracker _hover;
    private bool _isPointerInside;
    private bool _isBackdropPressed;

    internal EventSystem() => _hover = new(Pointer);

    public static EventSystem Current => Runtime.Current.Events;

    /// <summary>The object that the keyboard speaks to. A press anywhere else takes the selection away.</summary>
    public SceneObject? Selected
    {
        get;
        set
        {
            if (field == value)
                return;

            var previous = field;
            field = value;
            previous.Send(this, static (ITypingHandler handler, EventSystem _) => handler.OnDeselect());
        }
    }

    internal PointerEvent Pointer { get; } = new();

    internal KeyStates Keys { get; } = new();

    internal List<InputModule> Modules { get; } = [];

    /// <summary>Hears the drags and the wheel that no screen canvas stands in the way of.</summary>
    internal DragCamera? Backdrop { get; set; }

    /// <summary>How many pixels a press may stray and still be a click.</summary>
    private static float Wobble => Math.Max(SmallestWobble, Math.Min(Screen.Width, Screen.Height) * WobbleOfScreen);

    private bool IsOverBackdrop =>
        Pointer.Hovered?.GetComponentInParent<Canvas>() is not { IsWorld: false }
        || !InputModule.Current.IsPointerOverSceneObject(InputModule.MainPointer);

    /// <summary>The topmost graphic that catches the pointer at a point in screen pixels.</summary>
    public Graphic? GraphicAt(Vector2 position)
    {
        _targets.Forget();
        return _targets.At(position);
    }

    internal void Process(IHost host)
    {
        Keys.BeginFrame();

        // Things move, appear and vanish under a pointer that stands still; looking for them costs as much as the rest of
        // a quiet frame, and a hover that begins a few frames late looks the same.
        _targets.Forget();
        if (Time.Frame % StillPointerFrames == 0)
            RefreshHover();
        while (host.TryDequeueInput(out var input))
        {
            Handle(input);

            // A click may have opened a window, which the next one must not reach through.
            if (input.Kind != InputKind.PointerMove)
                _targets.Forget();
        }
    }

    private void Handle(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                Move(input.Position);
                break;
            case InputKind.PointerDown when !Pointer.IsDown:
                Move(input.Position);
                Press(input.Button);
                break;
            case InputKind.PointerUp when Pointer.IsDown && input.Button == Pointer.Button:
                Move(input.Position);
                Release();
                break;
            case InputKind.PointerLeave:
                _isPointerInside = false;
                RefreshHover();
                break;
            case InputKind.Wheel:
                Move(input.Position);
                TurnWheel(input.Wheel);
                break;
            case InputKind.KeyDown:
                PressKey(input.Key);
                break;
            case InputKind.KeyUp:
                Keys.Release(input.Key);
                break;
            case InputKind.Text:
                Selected.Send(input.Text ?? "", static (ITypingHandler handler, string text) => handler.OnText(text));
                break;
        }
    }

    private void RefreshHover() => _hover.MoveTo(_isPointerInside ? _targets.At(Pointer.Position)?.SceneObject : null);

    private void Move(Vector2 position)
    {
        Pointer.Position = position;
        _isPointerInside = true;
        RefreshHover();
        if (Pointer is { IsDown: true, IsDragging: false } && Vector2.Distance(position, Pointer.PressPosition) > Wobble)
            BeginDrag();

        if (!Pointer.IsDragging || position == Pointer.PreviousPosition)
            return;

        Pointer.DragTarget.Send<IDragHandler>(static (handler, at) => handler.OnDrag(at));
        if (_isBackdropPressed)
            Backdrop?.Drag(Pointer);

        Pointer.PreviousPosition = position;
    }

    private void Press(PointerButton button)
    {
        Pointer.IsDown = true;
        Pointer.Button = button;
        Pointer.PressPosition = Pointer.PreviousPosition = Pointer.Position;
        Pointer.PressTarget = Pointer.Hovered.Handling<IPressHandler>();
        Pointer.ClickTarget = Pointer.Hovered.Handling<IClickHandler>();
        Pointer.DragTarget = Pointer.Hovered.Handling<IDragHandler>();
        Selected = Pointer.Hovered.Handling<ITypingHandler>();

        _isBackdropPressed = Backdrop is not null && IsOverBackdrop;
        if (_isBackdropPressed)
            Backdrop?.Grab();

        Pointer.PressTarget.Send<IPressHandler>(static (handler, at) => handler.OnPointerDown(at));
    }

    private void BeginDrag()
    {
        Pointer.IsDragging = true;

        // A button that is being carried along, by a list or by the map, is not being clicked.
        var isCarried = Pointer.DragTarget is not null || _isBackdropPressed;
        if (isCarried && Pointer.DragTarget != Pointer.ClickTarget)
            Pointer.ClickTarget = null;

        if (isCarried && Pointer.DragTarget != Pointer.PressTarget)
            EndPress();

        Pointer.DragTarget.Send<IDragHandler>(static (handler, at) => handler.OnDragBegin(at));
    }

    private void Release()
    {
        EndPress();

        // Without a drag the pointer is where it was pressed, even if the control has shrunk from under it.
        if (!Pointer.IsDragging || Pointer.Hovered.Handling<IClickHandler>() == Pointer.ClickTarget)
            Pointer.ClickTarget.Send<IClickHandler>(static (handler, at) => handler.OnPointerClick(at));

        if (Pointer.IsDragging)
            Pointer.DragTarget.Send<IDragHandler>(static (handler, at) => handler.OnDragEnd(at));

        if (_isBackdropPressed)
            Backdrop?.LetGo();

        Pointer.ClickTarget = Pointer.DragTarget = null;
        Pointer.IsDown = Pointer.IsDragging = _isBackdropPressed = false;
    }

    private void EndPress()
    {
        Pointer.PressTarget.Send<IPressHandler>(static (handler, at) => handler.OnPointerUp(at));
        Pointer.PressTarget = null;
    }

    private void TurnWheel(Vector2 notches)
    {
        Pointer.Wheel = notches;
        if (Pointer.Hovered.Handling<IWheelHandler>() is { } target)
            target.Send<IWheelHandler>(static (handler, at) => handler.OnWheel(at));
        else if (IsOverBackdrop)
            Backdrop?.TurnWheel(notches);
    }

    private void PressKey(Key key)
    {
        if (key == Key.Enter && !Keys.Held.Contains(key))
            Selected.Send(this, static (ISubmitHandler handler, EventSystem _) => handler.OnSubmit());

        Keys.Press(key);
        Selected.Send(key, static (ITypingHandler handler, Key key) => handler.OnKey(key));
    }
}
