namespace Starwhisker.Screens;

/// <summary>The box that holds a tutorial's message.</summary>
public sealed class TutWindowContainerComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>How far above the bottom of the screen it stands.</summary>
    public float Lift
    {
        get => RectTransform.AnchoredPosition.Y;
        set => RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { Y = value };
    }

    /// <summary>What the close animation ends with.</summary>
    public void FireTriggerClose() => SceneObject.GetComponentInParent<UITutWindowComponent>()?.FireClickClose();

    public void SetVerticalWidth(int width) => RectTransform.Size = RectTransform.Size with { X = width };
}
