using System.Runtime.ExceptionServices;

namespace Starwhisker.Game;

public sealed partial class UserController
{
    [Inject] private readonly ResourceManager _resources = null!;
    [Inject] private readonly ResourcesPathProvider _paths = null!;
    [Inject] private readonly IPreloader _preloader = null!;
    [Inject] private readonly ThreadPoolExecutor _workers = null!;

    private readonly Dictionary<LocationId, int> _firstLevelIndices = [];
    private readonly Dictionary<LDKey, LevelDescriptionLoader> _descriptions = [];
    private LocationConfigurationMap _configuration = null!;
    private Signal _onReady = null!;

    /// <summary>Whether the rules and the locations have been loaded.</summary>
    public bool IsReady { get; private set; }

    public LocationDataMap LocationsData { get; private set; } = null!;

    public Match3Setting Match3Setting { get; private set; } = null!;

    public IEngineProviders EngineProviders { get; private set; } = null!;

    public SpellCombinationsPreset SpellCombinations { get; private set; } = null!;

    public SpellAvailableMap SpellAvailable { get; private set; } = null!;

    public LocationData? CurrentLocationData => GetLocationData(LocationId);

    public void ExecuteOnReady(Lifetime lifetime, Action action)
    {
        if (IsReady)
            action();
        else
            _onReady.Subscribe(lifetime, action);
    }

    public LocationData? GetLocationData(LocationId id) => LocationsData.Get(id);

    public LocationConfiguration GetLocationConfiguration(LocationId id) => _configuration.GetLocation(id);

    public LevelConfiguration GetLevelData(LocationId id, int index) => _configuration.GetLevel(id, index);

    public LevelDescriptionLoader GetLevelDescription(LocationId id, int index)
    {
        var key = new LDKey(id, index);
        if (!_descriptions.TryGetValue(key, out var loader))
        {
            _descriptions[key] = loader = new(this, Lifetime, id, index);
            Context.Injector.Inject(loader);
        }

        return loader;
    }

    /// <summary>The position of a level among those of all locations, from 0.</summary>
    public int GetLevelIndex(Level level) => _firstLevelIndices[level.LocationId] + level.LevelIndex;

    /// <summary>The number that the player knows a level by.</summary>
    public int GetUserFriendlyLevelIndex(Level level) => GetLevelIndex(level) + 1;

    /// <summary>The level that follows, which may be the first of the next location; null after the last of all.</summary>
    public Level? GetNextLevel(Level level)
    {
        if (level.LevelIndex + 1 < GetLocationConfiguration(level.LocationId).Count)
            return level with { LevelIndex = level.LevelIndex + 1 };

        return LocationsData.GetNext(level.LocationId) is { } next ? new(next.LocationId, 0) : null;
    }

    private void LoadStaticData()
    {
        var curtain = Lifetime.DefineNested();
        _preloader.Open(curtain.Lifetime, nameof(UserController));

        var loading = Lifetime.DefineNested();
        var batch = new ResourceBatchLoader(loading.Lifetime, _resources, () => BecomeReady(curtain));
        var parsing = batch.Keep();
        Require<TextAsset>(_paths.GetLocationsConfig(), config => _workers
            .QueueUserWorkItem(() => { _configuration = new(LocationConfigurationParser.Parse(config.Text)); })
            .Then(parsing.Terminate, exception => GiveUp(config.FileName, exception)));
        Require<LocationsData>(_paths.GetLocationsData(), catalogue => LocationsData = new(catalogue));
        Require<Match3SettingPreset>(_paths.GetMatch3Setting(), rules => TakeRules(rules.Setting));
        Require<SpellCombinationsPreset>(_paths.GetSpellCombinationPreset(), icons => SpellCombinations = icons);

        // The game cannot be played without its texts and templates either: a broken one ends it here, before the profile
        // changes, and not in the middle of play. A HUD is only built, not waited for: its pictures are needed no sooner than
        // it is shown. Every other template is only checked, and its pictures wait until it is loaded to be shown, so that
        // the cores stay with the first map; the checked templates are kept, and are not read again.
        Require<TermList>(Localization.TermsPath, terms =>
        {
            terms.RequireEvery(Platform.Language.All);
            terms.Check(TermValues.Mistake);
        });

        // The maps first, since they are the most work; the catalogue that names them is read on the worker at once, for
        // its load above waits for its pictures too.
        Read(_paths.GetLocationsData(), CheckLocationTemplates);
        foreach (var hud in UIHUDsProvider.Provide())
            Read(hud.Path, file => Assets.Require<SceneObject>(file));

        foreach (var window in UIWindowsProvider.Provide())
            Check(window.Path);

        Check(_paths.GetWindowEffectTemplate());
        Check(_paths.GetTutorialWindowPath());
        Check(_paths.GetFpsTemplate());
        batch.Load();

        void Check(string path) => Read(path, file => Assets.Check<SceneObject>(file));

        void Read(string path, Action<string> read)
        {
            var reading = batch.Keep();
            _workers.QueueUserWorkItem(() => read(path)).Then(reading.Terminate, exception => GiveUp(path, exception));
        }

        void Require<T>(string path, Action<T> take) where T : Asset => batch.Add<T>(path, asset =>
        {
            try
            {
                // Asking again for what did not arrive throws the reason.
                take(asset ?? Assets.Require<T>(path));
            }
            catch (Exception exception)
            {
                GiveUp(path, exception);
            }
        });

        void GiveUp(string file, Exception reason)
        {
            loading.Terminate();
            Runtime.Current.Fail(reason is ContentException ? reason.Message : $"{file}: {reason.Message}");
        }
    }

    private static void CheckLocationTemplates(string catalogue)
    {
        var locations = Assets.Require<LocationsData>(catalogue).Locations;
        try
        {
            System.Threading.Tasks.Parallel.ForEach(
                locations.SelectMany(location => new[] { location.MenuTemplate.Path, location.LevelTemplate.Path }).Distinct(),
                path => Assets.Check<SceneObject>(path));
        }
        catch (AggregateException problems)
        {
            // The first is reason enough; the box names one file.
            ExceptionDispatchInfo.Throw(problems.InnerExceptions[0]);
        }
    }

    private void TakeRules(Match3Setting setting)
    {
        Match3Setting = setting;
        SpellAvailable = new(setting.Spells, GetLevelIndex);
        EngineProviders = new Match3ProviderFactory().Create(setting);
    }

    private void BecomeReady(Lifetime.Definition curtain)
    {
        if (Array.Find(LocationsData.Locations, location => !_configuration.HasLevels(location.LocationId)) is { } empty)
        {
            Runtime.Current.Fail($"{_paths.GetLocationsConfig()}: location {empty.Id} has no levels");
            return;
        }

        if (Array.Find(_configuration.Locations, location => LocationsData.Get(new(location.Id)) is null) is { } unknown)
        {
            Runtime.Current.Fail($"{_paths.GetLocationsConfig()}: location {unknown.Id} is not in {_paths.GetLocationsData()}");
            return;
        }

        var total = 0;
        foreach (var (location, configuration) in LocationsData.Locations.Zip(_configuration.Locations))
        {
            _firstLevelIndices[location.LocationId] = total;
            total += configuration.Count;
        }

        OpenFirstLocation();
        IsReady = true;
        _onReady.Fire();
        curtain.Terminate();
    }

    private readonly record struct LDKey(LocationId Location, int Level);
}
