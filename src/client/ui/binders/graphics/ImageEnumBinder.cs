namespace Starwhisker.UI;

/// <summary>Shows the sprite that goes with an enumeration value.</summary>
public sealed class ImageEnumBinder : EnumBinder<ImageEnumBinder.EnumBindingPair>
{
    [Authored] private Image? _image;
    [Authored] private bool _makeTransparentOnNullSprite;

    private EmptyPictureHider _hider;

    protected override void Show(List<EnumBindingPair> matches)
    {
        var image = Own(ref _image);
        image.Sprite = matches.LastOrDefault()?.Sprite;
        if (_makeTransparentOnNullSprite)
            _hider.Update(image, image.Sprite is not null);
    }

    /// <summary>The sprite for one value.</summary>
    public sealed class EnumBindingPair : EnumPair
    {
        public Sprite? Sprite;
    }
}
