namespace Starwhisker.Platform;

/// <summary>Gives its rectangle the height, the width or both of the text on it.</summary>
public sealed class FitToText : LayoutComponent
{
    public bool Width;
    public bool Height = true;

    private protected override void Measure()
    {
        if (GetComponent<Text>() is not { } text)
            return;

        var size = Width ? text.Measure() : text.Measure(RectTransform.Size.X);
        RectTransform.Resize(Width ? size.X : null, Height ? size.Y : null);
    }
}
