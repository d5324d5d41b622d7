namespace Starwhisker.Screens;

/// <summary>Copies a panel's alpha into a figure's shared material, so that all its users fade with the panel.</summary>
public sealed class SkeletonCanvasGroupAlphaSetter : Component
{
    public CanvasGroup? canvasGroup;
    public Drawable? meshRenderer;

    /// <param name="isInitAlpha">Marks the first call, which does the same as any other.</param>
    public void UpdateAlpha(bool isInitAlpha = false)
    {
        if (canvasGroup is not null && meshRenderer?.Material is { } material)
            material.Color = material.Color.WithAlpha(canvasGroup.Alpha);
    }

    protected override void OnCreate()
    {
        canvasGroup ??= SceneObject.GetComponentInParent<CanvasGroup>();
        meshRenderer ??= GetComponent<Drawable>();
        UpdateAlpha(isInitAlpha: true);
    }

    protected override void OnLateUpdate() => UpdateAlpha();
}
