namespace Starwhisker.Game;

/// <summary>What a key is doing in this frame.</summary>
public enum InputKeyState
{
    None,
    Down,
    Pressed,
    Up,
}

/// <summary>A key that is polled every frame and announces each change of its state.</summary>
public sealed class KeyboardKey
{
    private readonly Key _key;
    private readonly Signal<KeyboardKey> _onChange;

    public KeyboardKey(Lifetime lifetime, Key key, ISignalSubsribe onUpdate)
    {
        _key = key;
        _onChange = new(lifetime);
        onUpdate.Subscribe(lifetime, Poll);
    }

    public InputKeyState State { get; private set; }

    public void SubscribeOnChange(Lifetime lifetime, Action<KeyboardKey> listener) => _onChange.Subscribe(lifetime, listener);

    public void SubscribeOnChange(Lifetime lifetime, InputKeyState state, Action<KeyboardKey> listener) =>
        SubscribeOnChange(lifetime, key =>
        {
            if (key.State == state)
                listener(key);
        });

    private void Poll()
    {
        var state = Keyboard.WentDown(_key) ? InputKeyState.Down
            : Keyboard.IsHeld(_key) ? InputKeyState.Pressed
            : Keyboard.WentUp(_key) || State == InputKeyState.Down ? InputKeyState.Up // A tap may be over within its frame.
            : InputKeyState.None;
        if (state == State)
            return;

        State = state;
        _onChange.Fire(this);
    }
}
