namespace Starwhisker.Platform;

/// <summary>The pointer as it is at the moment of an event; there is one, and every event reuses it.</summary>
public sealed class PointerEvent
{
    internal PointerEvent() { }

    /// <summary>The pointer as the latest event has left it.</summary>
    public static PointerEvent Current => Runtime.Current.Events.Pointer;

    /// <summary>In screen pixels from the bottom left corner.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Where the previous step of the drag ended; for its first step, where it was pressed.</summary>
    public Vector2 PreviousPosition { get; internal set; }

    /// <summary>Notches of the wheel; positive is to the right and away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    public PointerButton Button { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The object of the topmost graphic under the pointer.</summary>
    public SceneObject? Hovered { get; internal set; }

    public Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);

    internal SceneObject? PressTarget { get; set; }

    internal SceneObject? ClickTarget { get; set; }

    internal SceneObject? DragTarget { get; set; }

    public Vector2 LocalPosition(Transform space) => space.ToLocal(WorldPosition);

    /// <summary>The latest step of the drag, in a transform's own units.</summary>
    public Vector2 LocalDelta(Transform space) =>
        LocalPosition(space) - space.ToLocal(Camera.Main.ScreenToWorld(PreviousPosition));
}
