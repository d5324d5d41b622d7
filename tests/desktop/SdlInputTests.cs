/*
 * Checks how SDL's events become the input events of the game. Translate feeds them to a fresh
 * SdlInput in one go, as if they fell within one frame, and then empties its queue, so the tests
 * see both what came out and in which order.
 */
using SDL;
using Starwhisker.Platform;
using static SDL.SDL_EventType;

namespace Starwhisker.Desktop.Tests;

public sealed class SdlInputTests
{
    [Fact]
    public void A_click_within_one_frame_arrives_whole_in_pixels_from_the_bottom_left()
    {
        var seen = Translate(Button(SDL_EVENT_MOUSE_BUTTON_DOWN), Button(SDL_EVENT_MOUSE_BUTTON_UP));

        Assert.Equal([InputKind.PointerDown, InputKind.PointerUp], seen.Select(input => input.Kind));
        // The density of 2 turns (10, 20) into the pixels (20, 40), and a height of 800 counted
        // from the bottom makes y 800 - 40 = 760.
        Assert.All(seen, input => Assert.Equal(new(20, 760), input.Position));
    }

    /// <summary>
    /// A touch comes as a mouse event with SDL's touch id. The leaving has to be the last event,
    /// since a finger, unlike a mouse, does not hover after the release.
    /// </summary>
    [Fact]
    public void A_lifted_finger_leaves() =>
        Assert.Equal(InputKind.PointerLeave, Translate(Button(SDL_EVENT_MOUSE_BUTTON_UP, SDL3.SDL_TOUCH_MOUSEID))[^1].Kind);

    [Fact]
    public void Unknown_keys_are_dropped()
    {
        var seen = Translate(KeyDown(SDL_Scancode.SDL_SCANCODE_CAPSLOCK), KeyDown(SDL_Scancode.SDL_SCANCODE_KP_ENTER));

        // Caps Lock yields no event at all, while Enter on the keypad arrives as the ordinary
        // Enter.
        Assert.Equal(Key.Enter, Assert.Single(seen).Key);
    }

    private static SDL_Event Button(SDL_EventType type, SDL_MouseID mouse = 0) =>
        new() { button = new() { type = type, which = mouse, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = 10, y = 20 } };

    private static SDL_Event KeyDown(SDL_Scancode code) => new() { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = code } };

    private static List<InputEvent> Translate(params SDL_Event[] events)
    {
        var input = new SdlInput();
        foreach (var happened in events)
            input.Translate(happened, density: 2, height: 800);

        List<InputEvent> seen = [];
        while (input.TryDequeue(out var next))
            seen.Add(next);
        return seen;
    }
}
