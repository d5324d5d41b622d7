namespace Starwhisker.Testing;

// The scripted player. Positions are screen pixels from the bottom left, and every step plays one frame.
public sealed partial class TestHost
{
    private Vector2 _pointer;

    public void MovePointer(Vector2 position) => Play(new(InputKind.PointerMove) { Position = _pointer = position });

    public void Press(Vector2 position, PointerButton button = PointerButton.Left) =>
        Play(new(InputKind.PointerDown) { Position = _pointer = position, Button = button });

    public void Release(PointerButton button = PointerButton.Left) =>
        Play(new(InputKind.PointerUp) { Position = _pointer, Button = button });

    public void Click(Vector2 position, PointerButton button = PointerButton.Left)
    {
        Press(position, button);
        Release(button);
    }

    /// <summary>Clicks an object where it is drawn, and fails when a player could not.</summary>
    public void Click(SceneObject target)
    {
        if (WhyNotClickable(target) is { } reason)
            throw new InvalidOperationException($"{PathOf(target)} cannot be clicked: {reason}.");

        Click(ScreenPosition(target));
    }

    public void Click(Component target) => Click(target.SceneObject);

    public void Click(string path) => Click(Find(path));

    /// <summary>Whether a click on the object's middle would reach it now; a locked control is still reached.</summary>
    public bool CanClick(SceneObject target) => WhyNotClickable(target) is null;

    /// <summary>Presses, moves in even steps and lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));

        Release();
    }

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void TurnWheel(Vector2 position, float notches) =>
        Play(new(InputKind.Wheel) { Position = _pointer = position, Wheel = new(0, notches) });

    public void PressKey(Key key) => Play(new(InputKind.KeyDown) { Key = key });

    public void ReleaseKey(Key key) => Play(new(InputKind.KeyUp) { Key = key });

    public void TapKey(Key key)
    {
        PressKey(key);
        ReleaseKey(key);
    }

    public void Type(string text) => Play(new(InputKind.Text) { Text = text });

    /// <summary>Where the middle of an object is drawn.</summary>
    public Vector2 ScreenPosition(SceneObject target)
    {
        Layout.Refresh();
        return Camera.Main.WorldToScreen((target.Transform as RectTransform)?.WorldRect.Center ?? target.Transform.Position);
    }

    private void Play(InputEvent input)
    {
        Send(input);
        Step();
    }

    private string? WhyNotClickable(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
            return "it is not active";

        var position = ScreenPosition(target);
        if (!new Rect(Vector2.Zero, PixelSize).Contains(position))
            return $"it is off the screen, at {position}";

        if (EventSystem.Current.GraphicAt(position)?.SceneObject is not { } hit)
            return $"nothing catches the pointer at {position}";

        var control = target.GetComponentInParent<IClickHandler>();
        var isSameControl = control is not null && control == hit.GetComponentInParent<IClickHandler>();
        return isSameControl || target.Branch().Contains(hit) ? null : $"{PathOf(hit)} is on top at {position}";
    }
}
