namespace Starwhisker.Screens;

/// <summary>A way to show adverts.</summary>
public interface IAd
{
    void Show();

    void Facebook();

    void AdMob();

    void Scene();

    void Init();
}
