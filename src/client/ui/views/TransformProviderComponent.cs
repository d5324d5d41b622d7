namespace Starwhisker.UI;

/// <summary>Names the layers of the interface on the start object.</summary>
public sealed class TransformProviderComponent : Component, ITransformProvider
{
    [Authored] public RectTransform Windows { get; private set; } = null!;

    [Authored] public RectTransform HUDs { get; private set; } = null!;

    [Authored] public Transform Location { get; private set; } = null!;

    [Authored] public RectTransform WindowEffect { get; private set; } = null!;
}
