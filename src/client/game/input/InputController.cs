/*
 * Gives the debug tools one polled key object for each key they use, all driven by the same update
 * signal and ended by the same lifetime. Left and right modifiers are separate objects, so a
 * shortcut that accepts either side has to look at both.
 */
namespace Starwhisker.Game;

/// <summary>The keys that the debug tools listen to.</summary>
public sealed class InputController(Lifetime lifetime, GameStartBehaviour start) : GameController
{
    public KeyboardKey LeftControl { get; } = new(lifetime, Key.LeftControl, start.UpdateSignal);

    public KeyboardKey RightControl { get; } = new(lifetime, Key.RightControl, start.UpdateSignal);

    public KeyboardKey LeftAlt { get; } = new(lifetime, Key.LeftAlt, start.UpdateSignal);

    public KeyboardKey RightAlt { get; } = new(lifetime, Key.RightAlt, start.UpdateSignal);

    public KeyboardKey LeftShift { get; } = new(lifetime, Key.LeftShift, start.UpdateSignal);

    public KeyboardKey RightShift { get; } = new(lifetime, Key.RightShift, start.UpdateSignal);

    /// <summary>
    /// A key held for three frames reads Down, Pressed, Pressed, then Up, then None; one action per
    /// stroke therefore belongs on Down.
    /// </summary>
    public KeyboardKey F3 { get; } = new(lifetime, Key.F3, start.UpdateSignal);

    public KeyboardKey F4 { get; } = new(lifetime, Key.F4, start.UpdateSignal);

    public KeyboardKey F5 { get; } = new(lifetime, Key.F5, start.UpdateSignal);

    public KeyboardKey F6 { get; } = new(lifetime, Key.F6, start.UpdateSignal);

    public KeyboardKey F7 { get; } = new(lifetime, Key.F7, start.UpdateSignal);

    public KeyboardKey F8 { get; } = new(lifetime, Key.F8, start.UpdateSignal);
}
