/*
 * Turns the view's progress into the handle's anchors on each layout run, and presses and drags
 * back into progress. The view alone holds the scroll position; the bar keeps only where the
 * handle is gripped. Positions are shares of the bar's length, from 0 at the left or top.
 */
namespace Starwhisker.Platform;

/// <summary>Shows and sets how far a scroll view is scrolled; it is hidden while all of the content is in sight.</summary>
public sealed class ScrollBar : DrawScope, IPressHandler, IDragHandler, IWheelHandler, ILayoutRule
{
    private const float SmallestHandle = 0.12f;

    public ScrollView? View;

    /// <summary>A child that fills the bar; its anchors are moved along it.</summary>
    public RectTransform? Handle;

    private float _grip;

    private float HandleShare => Math.Max(SmallestHandle, View?.VisibleShare ?? 1);

    private float HandleStart => (View?.Progress ?? 0) * (1 - HandleShare);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        // A press on the handle keeps the point it took, so the handle does not jump; a press
        // elsewhere centres the handle on the pointer.
        _grip = ShareAt(pointer) - HandleStart;
        if (_grip < 0 || _grip > HandleShare)
            _grip = HandleShare / 2;

        Follow(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IWheelHandler.OnWheel(PointerEvent pointer) => (View as IWheelHandler)?.OnWheel(pointer);

    void ILayoutRule.Settle()
    {
        if (View is null || Handle is null)
            return;

        var (start, end) = (HandleStart, HandleStart + HandleShare);
        // Anchors count upwards but progress runs down: unscrolled, with a share of 0.25, an
        // upright bar's handle spans 0.75 to 1.
        Handle.AnchorMin = View.IsHorizontal ? new(start, 0) : new(0, 1 - end);
        Handle.AnchorMax = View.IsHorizontal ? new(end, 1) : new(1, 1 - start);
    }

    protected internal override void Apply(ref DrawState state)
    {
        if (HandleShare >= 1)
            state.Alpha = 0;
    }

    protected override void OnEnable() => Layout.Add(this);

    protected override void OnDisable() => Layout.Remove(this);

    private void Follow(PointerEvent pointer)
    {
        // Inverts HandleStart; a full-length handle would make the divisor zero.
        if (HandleShare < 1)
            View?.Progress = (ShareAt(pointer) - _grip) / (1 - HandleShare);
    }

    private float ShareAt(PointerEvent pointer)
    {
        var rect = this.RequireRect().Rect;
        var share = (pointer.LocalPosition(Transform) - rect.Min) / rect.Size;
        return View is { IsHorizontal: true } ? share.X : 1 - share.Y;
    }
}
