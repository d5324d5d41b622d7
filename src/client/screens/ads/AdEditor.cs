namespace Starwhisker.Screens;

/// <summary>The adverts of a platform that shows none.</summary>
internal sealed class AdEditor : IAd
{
    public void Show() { }

    public void Facebook() { }

    public void AdMob() { }

    public void Scene() { }

    public void Init() { }
}
