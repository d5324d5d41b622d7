namespace Starwhisker.Platform;

/// <summary>What the interface's components ask of their rectangles.</summary>
internal static class RectExtensions
{
    private const float Negligible = 0.001f;

    public static RectTransform RequireRect(this Component component) =>
        component.Transform as RectTransform ?? throw new InvalidOperationException($"{component} must stand on a Rect.");

    /// <summary>Puts the lower left corner on a point of the parent, whatever the anchors and the pivot are.</summary>
    public static void PlaceCorner(this RectTransform rect, Vector2 corner)
    {
        // Rounding must not count as a move, or everything below would be worked out again in every frame.
        var position = corner - rect.Rect.Min;
        if (Vector2.Distance(position, rect.LocalPosition) > Negligible)
            rect.LocalPosition = position;
    }

    /// <summary>Sets the width, the height or both, and leaves an axis that is not given as it is.</summary>
    public static void Resize(this RectTransform rect, float? width, float? height)
    {
        var change = new Vector2(width - rect.Size.X ?? 0, height - rect.Size.Y ?? 0);
        if (change.Length() > Negligible)
            rect.SizeDelta += change;
    }
}
