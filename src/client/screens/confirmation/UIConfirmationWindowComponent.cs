namespace Starwhisker.Screens;

/// <summary>The view of a question: a yes button and a no button.</summary>
public sealed class UIConfirmationWindowComponent : UIWindowComponent<UIConfirmationWindowComponent.ClickAction>
{
    /// <summary>The two answers.</summary>
    public enum ClickAction
    {
        Yes,
        No,
    }

    public void FireClickYes() => Fire(ClickAction.Yes);

    public void FireClickNo() => Fire(ClickAction.No);
}
