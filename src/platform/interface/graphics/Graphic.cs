namespace Starwhisker.Platform;

/// <summary>A rectangle of the interface that the pointer can hit; by itself it draws nothing.</summary>
public class Graphic : Drawable
{
    public bool CatchesPointer = true;

    public RectTransform RectTransform => this.RequireRect();

    /// <summary>How much lighter than itself to draw it, as a control does under the pointer.</summary>
    internal float Highlight { get; set; }

    internal bool Catches(Vector2 world) =>
        CatchesPointer
        && IsActiveAndEnabled
        && Transform is RectTransform rect
        && Matrix3x2.Invert(rect.LocalToWorld, out var toLocal)
        && rect.Rect.Contains(Vector2.Transform(world, toLocal))
        && IsSolidAt(world)
        && CanvasGroup.All(rect, static group => group.CatchesPointer);

    protected internal sealed override void Paint(Painter painter)
    {
        if (Transform is not RectTransform { Rect: var rect } || Color.A <= 0)
            return;

        Paint(painter, rect, Color);
        if (Highlight <= 0)
            return;

        painter.Blend = BlendMode.Additive;
        Paint(painter, rect, Color.WithAlpha(Color.A * Highlight));
    }

    /// <summary>False where the pointer passes through its rectangle.</summary>
    protected virtual bool IsSolidAt(Vector2 world) => true;

    protected virtual void Paint(Painter painter, Rect rect, Color color) { }

    // Said once here, a missing rectangle need not be reported by every frame.
    protected override void OnCreate() => this.RequireRect();
}
