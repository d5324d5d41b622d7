namespace Starwhisker.Platform;

/// <summary>Arranges the active rectangles below its own, and can take its size from them.</summary>
public abstract class LayoutGroup : LayoutComponent
{
    public Margins Padding;
    public Alignment Alignment = Alignment.Center;
    public bool FitWidth;
    public bool FitHeight;

    /// <summary>Whether the last child comes first.</summary>
    public bool IsReversed;

    private protected LayoutGroup() { }

    private protected List<RectTransform> Items { get; } = [];

    private protected Rect Inside => RectTransform.Rect.Inset(Padding);

    /// <summary>The size of the items as they are arranged, without the padding.</summary>
    private protected abstract Vector2 ContentSize();

    private protected abstract void Arrange(Rect block);

    private protected override void Prepare()
    {
        Items.Clear();
        foreach (var child in Transform.ChildSpan)
        {
            if (child is RectTransform { SceneObject.ActiveSelf: true } item && item.GetComponent<IgnoreLayout>() is null)
                Items.Add(item);
        }

        if (IsReversed)
            Items.Reverse();
    }

    private protected override void Measure()
    {
        var size = ContentSize() + Padding.Total;
        RectTransform.Resize(FitWidth ? size.X : null, FitHeight ? size.Y : null);
    }

    private protected override void Settle()
    {
        var size = ContentSize();
        var corner = Inside.Min + (Inside.Size - size) * Alignment.Fraction();
        Arrange(new Rect(corner, corner + size));
    }
}

/// <summary>Keeps its rectangle out of the parent's row, column or grid.</summary>
public sealed class IgnoreLayout : Component;
