namespace Starwhisker.Framework;

/// <summary>An input module for which an element marked with <see cref="IgnoreOnPointerEnter"/> is not interface.</summary>
public class IgnoreOnPointEnterInputModule : InputModule
{
    public override bool IsPointerOverSceneObject(int pointerId) =>
        LastPointerEvent(pointerId)?.Hovered is { IsDestroyed: false } hovered
        && hovered.GetComponent<IgnoreOnPointerEnter>() is not { ignore: true };
}
