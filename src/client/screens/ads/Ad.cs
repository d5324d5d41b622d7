namespace Starwhisker.Screens;

/// <summary>The adverts of this build; the desktop has none.</summary>
public static class Ad
{
    private static readonly IAd _ad = new AdEditor();

    public static void Init() => _ad.Init();

    public static void Show() => _ad.Show();

    public static void Facebook() => _ad.Facebook();

    public static void AdMob() => _ad.AdMob();

    public static void Scene() => _ad.Scene();
}
