/*
 * Maps the clicked button to a language's name and code, hands both to Localization and closes;
 * any click but Russian means English, and closing without a choice changes nothing.
 */
namespace Starwhisker.Screens;

/// <summary>Lets the player choose between English and Russian.</summary>
public sealed class UISelectLanguageWindow : UIWindow<UISelectLanguageWindowComponent, UIWindowData>
{
    protected override void OnOpen()
    {
        Component.SubscribeOnClose(Lifetime, Close);
        Component.SubscribeOnClick(Lifetime, OnClick);
    }

    private void OnClick(UISelectLanguageWindowClickInfo click)
    {
        var (name, code) = click == UISelectLanguageWindowClickInfo.Russian ? ("Руский", "ru") : ("English", "en");
        Localization.SetLanguage(name, code);
        Close();
    }
}
