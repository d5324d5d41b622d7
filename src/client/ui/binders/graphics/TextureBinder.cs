namespace Starwhisker.UI;

/// <summary>Shows a texture in a raw image, which can be left clear while there is none.</summary>
public sealed class TextureBinder : RawImageBinder
{
    [Authored] private bool _makeTransparentOnNullSprite;

    private EmptyPictureHider _hider;

    protected override void Show(Texture? value)
    {
        base.Show(value);
        if (_makeTransparentOnNullSprite)
            _hider.Update(Image, value is not null);
    }
}
