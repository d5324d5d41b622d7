namespace Starwhisker.Screens;

/// <summary>Copies a panel's alpha into a figure's shared material, so that all its users fade with the panel.</summary>
public sealed class SkeletonCanvasGroupAlphaSetter : Component
{
    public CanvasGroup? canvasGroup;
    public Drawable? meshRenderer;

    public void UpdateAlpha()
    {
        if (canvasGroup is not null && meshRenderer?.Material is { } material)
            material.Color = material.Color.WithAlpha(canvasGroup.Alpha);
    }

    protected override void OnCreate()
    {
        canvasGroup ??= SceneObject.GetComponentInParent<CanvasGroup>();
        meshRenderer ??= GetComponent<Drawable>();
        UpdateAlpha();
    }

    protected override void OnLateUpdate() => UpdateAlpha();
}
