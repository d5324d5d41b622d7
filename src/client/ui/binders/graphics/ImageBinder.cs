/*
 * Writes the bound sprite to the image's Sprite or, with _override set, to its OverrideSprite,
 * leaving the other untouched; the hider keeps the colour seen at its first update to restore
 * later.
 */
namespace Starwhisker.UI;

/// <summary>Shows a sprite in an image.</summary>
public sealed class ImageBinder : ValueBinder<Sprite?>
{
    [Authored] private Image? _sprite;
    [Authored] private bool _makeTransparentOnNullSprite;
    [Authored] private bool _override;

    private EmptyPictureHider _hider;

    protected override void Show(Sprite? value)
    {
        var image = Own(ref _sprite);
        if (_override)
            image.OverrideSprite = value;
        else
            image.Sprite = value;

        if (_makeTransparentOnNullSprite)
            _hider.Update(image, image.Sprite is not null);
    }
}
