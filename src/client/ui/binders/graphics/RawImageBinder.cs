namespace Starwhisker.UI;

/// <summary>Shows a texture in a raw image.</summary>
public class RawImageBinder : ValueBinder<Texture?>
{
    [Authored] private RawImage? _texture;

    protected RawImage Image => Own(ref _texture);

    protected override void Show(Texture? value) => Image.Texture = value;
}
