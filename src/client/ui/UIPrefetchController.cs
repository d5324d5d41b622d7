namespace Starwhisker.UI;

/// <summary>Has the views and the level's scenery loaded ahead, so that a click on the map seldom waits for a file.</summary>
internal sealed class UIPrefetchController(UIContext context) : UIController
{
    [Inject] private readonly IPreloader _preloader = null!;
    [Inject] private readonly UserController _user = null!;

    protected override void OnInitialize()
    {
        Assets.Prefetch<SceneObject>([.. UIHUDsProvider.Provide(context).Select(hud => hud.Path)]);

        // Not before the curtain lifts: until then every core is needed for what is behind it.
        _preloader.SubscribeOnClose(Lifetime, () => _user.ExecuteOnReady(Lifetime, PrefetchWhatAMapLeadsTo));
    }

    private void PrefetchWhatAMapLeadsTo()
    {
        if (_user.CurrentLocationData is not { } location)
            return;

        Assets.Prefetch<LevelViewPreset>(location.LevelPreset.Path);
        Assets.Prefetch<Sprite>(location.LevelBackground.Path);
        Assets.Prefetch<SceneObject>(
            [location.LevelTemplate.Path, .. UIWindowsProvider.Provide(context).Select(window => window.Path)]);
    }
}
