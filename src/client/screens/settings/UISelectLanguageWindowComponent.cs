namespace Starwhisker.Screens;

/// <summary>The buttons of the language window.</summary>
public enum UISelectLanguageWindowClickInfo
{
    English,
    Russian,
}

/// <summary>The view of the languages, on which the current one is marked.</summary>
public sealed class UISelectLanguageWindowComponent : UIWindowComponent<UISelectLanguageWindowClickInfo>
{
    [Bindable]
    public string LanguageCode => Localization.Language.Code;

    public void FireClickEng() => Fire(UISelectLanguageWindowClickInfo.English);

    public void FireClickRus() => Fire(UISelectLanguageWindowClickInfo.Russian);
}
