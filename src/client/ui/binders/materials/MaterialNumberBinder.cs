namespace Starwhisker.UI;

/// <summary>A binder that writes a number into a renderer's own material and into the one that an image shares.</summary>
public abstract class MaterialNumberBinder : ValueBinder<float>
{
    [Authored] private Drawable? _widget;
    [Authored] private Image? _uiImage;

    protected sealed override void Show(float value)
    {
        if (_widget is not null)
            Write(_widget.OwnMaterial, value);

        if (_uiImage is not null)
            Write(_uiImage.Material ?? _uiImage.OwnMaterial, value);
    }

    protected abstract void Write(Material material, float value);
}
