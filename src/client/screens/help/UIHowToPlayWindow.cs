/*
 * Passes the help view's page buttons back to it as page turns; the current page lives in the
 * component, so this window keeps no state of its own.
 */
namespace Starwhisker.Screens;

/// <summary>Leafs through the help pages.</summary>
public sealed class UIHowToPlayWindow : UIWindow<UIHowToPlayWindowComponent, UIWindowData>
{
    protected override void OnOpen()
    {
        Component.SubscribeOnClose(Lifetime, Close);
        Component.SubscribeOnClick(Lifetime, OnClick);
    }

    private void OnClick(UIHowToPlayWindowInfo click)
    {
        if (click == UIHowToPlayWindowInfo.NextPage)
            Component.NextPage();
        else if (click == UIHowToPlayWindowInfo.PrevPage)
            Component.PrevPage();
    }
}
