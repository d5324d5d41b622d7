namespace Starwhisker.Screens;

/// <summary>The adverts of this build; the desktop has none.</summary>
public static class Ad
{
    private static readonly IAd Current = new AdEditor();

    public static void Init() => Current.Init();

    public static void Show() => Current.Show();

    public static void Facebook() => Current.Facebook();

    public static void AdMob() => Current.AdMob();

    public static void Scene() => Current.Scene();
}
