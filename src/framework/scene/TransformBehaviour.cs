namespace Starwhisker.Framework;

/// <summary>A component that keeps its transform at hand.</summary>
public class TransformBehaviour : Component
{
    public Transform transform => field ??= Transform;
}

/// <summary>A component that keeps its rectangle at hand.</summary>
public class RectTransformBehaviour : TransformBehaviour
{
    public RectTransform rectTransform => field ??= SceneObject.Require<RectTransform>();
}
