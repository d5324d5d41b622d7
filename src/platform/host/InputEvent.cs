namespace Starwhisker.Platform;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind { PointerMove, PointerDown, PointerUp, PointerLeave, Wheel, KeyDown, KeyUp, Text }

/// <summary>A mouse button; a finger counts as the left one.</summary>
public enum PointerButton { Left, Right, Middle }

/// <summary>One thing that the player did, as the host saw it.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>Where the pointer is, in pixels from the bottom left corner of the picture.</summary>
    public Vector2 Position { get; init; }

    public PointerButton Button { get; init; }

    /// <summary>Notches of the wheel; positive is to the right and away from the player.</summary>
    public Vector2 Wheel { get; init; }

    public Key Key { get; init; }

    public string? Text { get; init; }
}
