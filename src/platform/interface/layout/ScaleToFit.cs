namespace Starwhisker.Platform;

/// <summary>Scales its rectangle down until it fits inside the parent's.</summary>
public sealed class ScaleToFit : LayoutComponent
{
    public Margins Margin;
    public float MaxScale = 1;

    private protected override void Settle()
    {
        if (Transform.Parent is not RectTransform parent)
            return;

        var fit = (parent.Size - Margin.Total) / Vector2.Max(RectTransform.Size, Vector2.One);
        Transform.LocalScale = new Vector2(Math.Clamp(Math.Min(fit.X, fit.Y), 0, MaxScale));
    }
}
