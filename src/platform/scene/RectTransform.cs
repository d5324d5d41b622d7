namespace Starwhisker.Platform;

/// <summary>A transform with a rectangle, which is pinned to or stretched across its parent's.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Rect _rect;

    /// <summary>Sets both anchors and the pivot at once.</summary>
    [Authored]
    public Anchor Anchor
    {
        set => (AnchorMin, AnchorMax, Pivot) = (value.Min, value.Max, (value.Min + value.Max) / 2);
    }

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    [Authored]
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    [Authored]
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the rectangle that it is placed by, and turns and scales about, as a fraction of it.</summary>
    [Authored]
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    [Authored("size")]
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>Insets the rectangle from its anchors, along each axis on which it is stretched.</summary>
    [Authored]
    public Margins Margin
    {
        set
        {
            var stretched = Vector2.GreaterThan(AnchorMax, AnchorMin);
            SizeDelta = Vector2.ConditionalSelect(stretched, -value.Total, SizeDelta);
            Offset = Vector2.ConditionalSelect(stretched, new Vector2(value.Left, value.Bottom) + SizeDelta * Pivot, Offset);
        }
    }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset;
        set => Offset = value;
    }

    /// <summary>The rectangle in the transform's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Validate();
            return _rect;
        }
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    private protected override Vector2 Origin => ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    private protected override void Recompute()
    {
        var size = AnchorSpan + SizeDelta;
        _rect = new(-size * Pivot, size * (Vector2.One - Pivot));
        base.Recompute();
    }
}
