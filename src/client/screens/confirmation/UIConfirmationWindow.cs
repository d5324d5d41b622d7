/*
 * The click handler only records the answer and closes the window; the caller is told from
 * OnClose, so closing without a click reports the Status already held.
 */
namespace Starwhisker.Screens;

/// <summary>Asks a question that takes a yes or a no.</summary>
public sealed class UIConfirmationWindow : UIWindow<UIConfirmationWindowComponent, UIConfirmationWindowData>
{
    protected override void OnOpen()
    {
        Component.LocalizedTitle = Data?.TitleKey ?? "";
        Component.SubscribeOnClose(Lifetime, Close);
        Component.SubscribeOnClick(Lifetime, OnClick);
    }

    protected override void OnClose() => Data?.Action?.Invoke(Data.Status);

    private void OnClick(UIConfirmationWindowComponent.ClickAction answer)
    {
        if (Data?.Action is null)
            return;

        // Set before Close, because OnClose reads it.
        Data.Status = answer == UIConfirmationWindowComponent.ClickAction.Yes;
        Close();
    }
}
