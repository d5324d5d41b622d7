namespace Starwhisker.UI;

/// <summary>Enables the graphic that catches the pointer for an object while a flag is set.</summary>
public sealed class BoxColliderBinder : ValueBinder<bool>
{
    [Authored] private Graphic? _collider;

    protected override void Show(bool value) => Own(ref _collider).Enabled = value;
}
