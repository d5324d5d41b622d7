namespace Starwhisker.Platform;

/// <summary>The placement that its rectangle takes while the screen is tall; what is left unset stays as it is.</summary>
public sealed class WhenTall : LayoutComponent
{
    // The placement in use is swapped with the one held here, so on a tall screen these hold the wide one.
    [Authored] private bool _isSwapped;
    [Authored] private Vector2? _anchorMin;
    [Authored] private Vector2? _anchorMax;
    [Authored] private Vector2? _pivot;
    [Authored] private Vector2? _position;
    [Authored] private Vector2? _size;
    [Authored] private Vector2? _scale;

    [Authored]
    private Anchor Anchor
    {
        set => (_anchorMin, _anchorMax, _pivot) = (value.Min, value.Max, _pivot ?? (value.Min + value.Max) / 2);
    }

    private protected override void Prepare()
    {
        if (_isSwapped == Screen.IsTall)
            return;

        _isSwapped = Screen.IsTall;
        var rect = RectTransform;
        rect.AnchorMin = Swap(ref _anchorMin, rect.AnchorMin);
        rect.AnchorMax = Swap(ref _anchorMax, rect.AnchorMax);
        rect.Pivot = Swap(ref _pivot, rect.Pivot);
        rect.AnchoredPosition = Swap(ref _position, rect.AnchoredPosition);
        rect.SizeDelta = Swap(ref _size, rect.SizeDelta);
        rect.LocalScale = Swap(ref _scale, rect.LocalScale);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Prepare();
    }

    private static Vector2 Swap(ref Vector2? held, Vector2 current)
    {
        if (held is not { } other)
            return current;

        held = current;
        return other;
    }
}
