/*
 * Loads the rules, locations, texts and HUDs at the start, and answers questions about levels from
 * them. LoadStaticData gathers the requests in one batch and holds it open for the work given to
 * the thread pool. BecomeReady then checks the two lists of locations against each other, opens
 * the first location, and lets the callers of ExecuteOnReady run. A failure on the way stops the
 * game with a message and leaves IsReady false, so most of the data here must not be used before
 * that flag is set.
 */
namespace Starwhisker.Game;

public sealed partial class UserController
{
    [Inject] private readonly ResourceManager _resources = null!;
    [Inject] private readonly ResourcesPathProvider _paths = null!;
    [Inject] private readonly IPreloader _preloader = null!;
    [Inject] private readonly ThreadPoolExecutor _workers = null!;

    /// <summary>
    /// Empty until BecomeReady fills it; GetLevelIndex throws for a location that is not in it.
    /// </summary>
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
        // Runs the action before returning when the data is there; otherwise it waits for the
        // signal, for as long as the lifetime lasts.
        if (IsReady)
            action();
        else
            _onReady.Subscribe(lifetime, action);
    }

    /// <summary>
    /// Gives null for an unknown or invalid id, where GetLocationConfiguration throws.
    /// </summary>
    public LocationData? GetLocationData(LocationId id) => LocationsData.Get(id);

    public LocationConfiguration GetLocationConfiguration(LocationId id) => _configuration.GetLocation(id);

    public LevelConfiguration GetLevelData(LocationId id, int index) => _configuration.GetLevel(id, index);

    public LevelDescriptionLoader GetLevelDescription(LocationId id, int index)
    {
        var key = new LDKey(id, index);
        // One loader is kept for each level, so repeated requests share it.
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
        // In a location of 3 levels, index 1 leads to 2; from index 2 the sum is 3, and the next
        // location's level 0 follows.
        if (level.LevelIndex + 1 < GetLocationConfiguration(level.LocationId).Count)
            return level with { LevelIndex = level.LevelIndex + 1 };

        return LocationsData.GetNext(level.LocationId) is { } next ? new(next.LocationId, 0) : null;
    }

    private void LoadStaticData()
    {
        // Nested in the controller's lifetime rather than in that of the loading, so that giving
        // up does not lift it.
        var curtain = Lifetime.DefineNested();
        _preloader.Open(curtain.Lifetime, nameof(UserController));

        var loading = Lifetime.DefineNested();
        var batch = new ResourceBatchLoader(loading.Lifetime, _resources, () => BecomeReady(curtain));
        // Holds the batch open until the worker has parsed the list, since BecomeReady reads the
        // configuration.
        var parsing = batch.Keep();
        Require<TextAsset>(_paths.GetLocationsConfig(), config => _workers
            .QueueUserWorkItem(() => ContentException.In(config.FileName, () =>
            {
                _configuration = new(LocationConfigurationParser.Parse(config.Text));
            }))
            .Then(parsing.Terminate, GiveUp));
        Require<LocationsData>(_paths.GetLocationsData(), catalogue =>
        {
            // The map that the curtain lifts on is read while the rest of the start is, rather than after it.
            LocationsData = new(catalogue);
            // Comes after the assignment, because CurrentLocationData looks in LocationsData; a
            // first run has no saved location and takes the first.
            Assets.Prefetch<SceneObject>((CurrentLocationData ?? LocationsData.First).MenuTemplate.Path);
        });
        Require<Match3SettingPreset>(_paths.GetMatch3Setting(), rules => TakeRules(rules.Setting));
        Require<SpellCombinationsPreset>(_paths.GetSpellCombinationPreset(), icons => SpellCombinations = icons);

        // The game cannot be played without its texts and HUDs either: a broken one ends it here, before the profile changes.
        // A HUD is only built, not waited for: its pictures are needed no sooner than it is shown.
        Require<TermList>(Localization.TermsPath, terms =>
        {
            terms.RequireEvery(Platform.Language.All);
            terms.Check(TermValues.Mistake);
        });
        foreach (var hud in UIHUDsProvider.Provide())
        {
            // Each HUD has its own hold, released when it is built.
            var building = batch.Keep();
            _workers.QueueUserWorkItem(() => ContentException.In(hud.Path, () => { Assets.Require<SceneObject>(hud.Path); }))
                .Then(building.Terminate, GiveUp);
        }

        batch.Load();

        void Require<T>(string path, Action<T> take) where T : Asset => batch.Add<T>(path, asset =>
        {
            try
            {
                // Asking again for what did not arrive throws the reason.
                ContentException.In(path, () => take(asset ?? Assets.Require<T>(path)));
            }
            catch (ContentException exception)
            {
                GiveUp(exception);
            }
        });

        void GiveUp(Exception reason)
        {
            // Ends the batch's lifetime before reporting, so that readiness does not follow a
            // failure.
            loading.Terminate();
            Runtime.Current.Fail(reason.Message);
        }
    }

    private void TakeRules(Match3Setting setting)
    {
        Match3Setting = setting;
        // GetLevelIndex is passed on, not called: its table is still empty at this point.
        SpellAvailable = new(setting.Spells, GetLevelIndex);
        EngineProviders = new Match3ProviderFactory().Create(setting);
    }

    private void BecomeReady(Lifetime.Definition curtain)
    {
        // Together with the next check this makes both files name the same locations; either
        // failure returns with the curtain still closed.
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

        // Done before the signal, so that listeners find a current location with its first level
        // unlocked.
        OpenFirstLocation();
        // Set before firing, so that a listener which calls ExecuteOnReady again is served at once
        // instead of waiting for a signal already sent.
        IsReady = true;
        _onReady.Fire();
        curtain.Terminate();
    }

    /// <summary>
    /// Compared by value, so a newly made key finds the loader stored under an equal one.
    /// </summary>
    private readonly record struct LDKey(LocationId Location, int Level);
}
