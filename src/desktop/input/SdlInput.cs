/*
 * Turns SDL events into InputEvent values and holds them, first in, first out, until the game
 * takes them. Translate makes none, one or two entries of an SDL event, and TryDequeue hands them
 * out in the order they came. Positions leave here in pixels with y growing upwards, whereas SDL
 * counts in window units with y growing downwards. Keys and buttons missing from the two tables
 * queue nothing.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Starwhisker.Desktop;

/// <summary>Queues SDL's pointer and keyboard events in the platform's terms. SDL reports the first finger as a mouse.</summary>
internal sealed class SdlInput
{
    /// <summary>
    /// Looked up by scancode, the place of a key on the keyboard, so the user's layout plays no
    /// part; typed characters come separately, as text. Both Enter keys share one Key, so letting
    /// go of one queues a KeyUp even while the other is held.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_HOME] = Key.Home,
        [SDL_SCANCODE_END] = Key.End,
        [SDL_SCANCODE_LSHIFT] = Key.LeftShift,
        [SDL_SCANCODE_RSHIFT] = Key.RightShift,
        [SDL_SCANCODE_LCTRL] = Key.LeftControl,
        [SDL_SCANCODE_RCTRL] = Key.RightControl,
        [SDL_SCANCODE_LALT] = Key.LeftAlt,
        [SDL_SCANCODE_RALT] = Key.RightAlt,
        [SDL_SCANCODE_F3] = Key.F3,
        [SDL_SCANCODE_F4] = Key.F4,
        [SDL_SCANCODE_F5] = Key.F5,
        [SDL_SCANCODE_F6] = Key.F6,
        [SDL_SCANCODE_F7] = Key.F7,
        [SDL_SCANCODE_F8] = Key.F8,
    };

    private static readonly Dictionary<SDLButton, PointerButton> Buttons = new()
    {
        [SDLButton.SDL_BUTTON_LEFT] = PointerButton.Left,
        [SDLButton.SDL_BUTTON_RIGHT] = PointerButton.Right,
        [SDLButton.SDL_BUTTON_MIDDLE] = PointerButton.Middle,
    };

    private readonly Queue<InputEvent> _queue = new();

    public bool TryDequeue(out InputEvent input) => _queue.TryDequeue(out input);

    /// <param name="density">Pixels to one of the window's own units.</param>
    /// <param name="height">The height of the picture, in pixels.</param>
    public void Translate(SDL_Event happened, float density, float height)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                _queue.Enqueue(At(InputKind.PointerMove, happened.motion.x, happened.motion.y));
                break;
            // The guard covers both patterns, so a button outside the table drops its press and
            // its release alike.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
            when Buttons.TryGetValue(happened.button.Button, out var button):
                var kind = happened.Type == SDL_EVENT_MOUSE_BUTTON_DOWN ? InputKind.PointerDown : InputKind.PointerUp;
                _queue.Enqueue(At(kind, happened.button.x, happened.button.y) with { Button = button });

                // A lifted finger hovers over nothing.
                if (kind == InputKind.PointerUp && happened.button.which == SDL3.SDL_TOUCH_MOUSEID)
                    _queue.Enqueue(At(InputKind.PointerLeave, happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // Converted like any other position, this lands just outside the picture: with
                // density 2 and height 1600 it is (-2, 1602).
                _queue.Enqueue(At(InputKind.PointerLeave, -1, -1));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                _queue.Enqueue(At(InputKind.Wheel, wheel.mouse_x, wheel.mouse_y) with { Wheel = new(wheel.x, wheel.y) });
                break;
            // A held key queues KeyDown again and again, since SDL's repeat flag is not looked at.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when Keys.TryGetValue(happened.key.scancode, out var key):
                _queue.Enqueue(new(happened.Type == SDL_EVENT_KEY_DOWN ? InputKind.KeyDown : InputKind.KeyUp) { Key = key });
                break;
            case SDL_EVENT_TEXT_INPUT:
                _queue.Enqueue(new(InputKind.Text) { Text = happened.text.GetText() });
                break;
        }

        // Scaled first and flipped after, because the height is already in pixels: with density 2
        // and height 1600, SDL's (100, 50) becomes (200, 1500).
        InputEvent At(InputKind kind, float x, float y) => new(kind) { Position = new(x * density, height - y * density) };
    }
}
