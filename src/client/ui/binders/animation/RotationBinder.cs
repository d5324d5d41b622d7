namespace Starwhisker.UI;

/// <summary>Turns a rectangle to an angle in the world, in degrees counter-clockwise.</summary>
public sealed class RotationBinder : ValueBinder<float>
{
    [Authored] private RectTransform? _targetRect;

    protected override void Show(float value) => Own(ref _targetRect).Rotation = value;
}
