namespace Starwhisker.Game;

/// <summary>
/// Reads and checks, once the first map takes clicks, every content file that play would otherwise read only when it came to
/// it, so that a broken one ends the game a moment after the start rather than in the middle of play.
/// </summary>
/// <remarks>
/// What the start needs has been read behind the curtain by then; the rest is kept, and not read again. A location's presets
/// hold the templates of its board's pieces and effects, which would otherwise wait until the player reached it. One core,
/// so that the map takes clicks and moves meanwhile as fast as it did without the check.
/// </remarks>
internal sealed class ContentCheckController : GameController
{
    [Inject] private readonly UserController _user = null!;
    [Inject] private readonly IPreloader _preloader = null!;
    [Inject] private readonly ResourcesPathProvider _paths = null!;
    [Inject] private readonly ThreadPoolExecutor _workers = null!;

    protected override void OnInitialize() => _user.ExecuteOnReady(Lifetime, CheckOnceTheCurtainLifts);

    // Not before: until then every core is needed for the first map's pictures.
    private void CheckOnceTheCurtainLifts()
    {
        if (!_preloader.Opened)
        {
            CheckAll();
            return;
        }

        var waiting = Lifetime.DefineNested();
        _preloader.SubscribeOnClose(waiting.Lifetime, () =>
        {
            waiting.Terminate();
            CheckAll();
        });
    }

    private void CheckAll()
    {
        Action[] checks =
        [
            .. _user.LocationsData.Locations.SelectMany(location => new[]
            {
                Checking<SceneObject>(location.MenuTemplate.Path), Checking<SceneObject>(location.LevelTemplate.Path),
                Checking<LevelViewPreset>(location.LevelPreset.Path),
                Checking<LevelRequirementPreset>(location.LevelRequirementPreset.Path),
                Checking<Sprite>(location.LevelBackground.Path),
            }),
            .. UIWindowsProvider.Provide().Select(window => Checking<SceneObject>(window.Path)),
            Checking<SceneObject>(_paths.GetWindowEffectTemplate()),
            Checking<SceneObject>(_paths.GetTutorialWindowPath()),
            Checking<SceneObject>(_paths.GetFpsTemplate()),
            Checking<LevelViewSettings>(_paths.GetLevelViewSettigs()),
            Checking<LaudatoryWordsPreset>(LaudatoryWordsComponent.PresetPath),
        ];

        // A game that has ended does not look further; the first mistake is reason enough, and the box names one file.
        var stop = new CancellationTokenSource();
        Lifetime.AddAction(stop.Cancel);
        _workers.QueueUserWorkItem(() =>
        {
            foreach (var check in checks)
            {
                if (stop.IsCancellationRequested)
                    return;

                check();
            }
        }).Then(null, exception => Runtime.Current.Fail(exception.Message));
    }

    private static Action Checking<T>(string path) where T : class =>
        () => ContentException.In(path, () => Assets.Check<T>(path));
}
