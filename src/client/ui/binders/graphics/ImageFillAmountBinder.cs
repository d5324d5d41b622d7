namespace Starwhisker.UI;

/// <summary>Fills a share of an image.</summary>
public sealed class ImageFillAmountBinder : ValueBinder<float>
{
    [Authored] private Image? _sprite;

    protected override void Show(float value) => Own(ref _sprite).FillAmount = value;
}
