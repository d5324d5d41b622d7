namespace Starwhisker.Platform;

/// <summary>Decides whether the pointer counts as being over the interface; the latest one enabled is in charge.</summary>
public class InputModule : Component
{
    /// <summary>The id of the one pointer, which the mouse and the first finger share.</summary>
    public const int MainPointer = 0;

    private static readonly InputModule Standard = new();

    public static InputModule Current => Runtime.Current.Events.Modules is [.., var latest] ? latest : Standard;

    public virtual bool IsPointerOverSceneObject(int pointerId) => LastPointerEvent(pointerId)?.Hovered is not null;

    protected static PointerEvent? LastPointerEvent(int pointerId) => pointerId == MainPointer ? PointerEvent.Current : null;

    protected override void OnEnable() => Runtime.Current.Events.Modules.Add(this);

    protected override void OnDisable() => Runtime.Current.Events.Modules.Remove(this);
}
