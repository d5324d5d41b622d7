/*
 * Assigns one of two sprites at each showing; a side left unset assigns null, so the image loses
 * its former sprite.
 */
namespace Starwhisker.UI;

/// <summary>Lets a flag choose between two sprites.</summary>
public sealed class ImageBooleanBinder : ValueBinder<bool>
{
    [Authored] private Image? _widget;
    [Authored] private Sprite? _ableSprite;
    [Authored] private Sprite? _unableSprite;

    protected override void Show(bool value) => Own(ref _widget).Sprite = value ? _ableSprite : _unableSprite;
}
