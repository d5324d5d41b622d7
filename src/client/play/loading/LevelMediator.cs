/*
 * Takes a level from its files to a running PlayerContext. OnPreinitialize requests the
 * description and, through one batch, the presets and the background; when all have arrived the
 * batch calls StartPlay. That checks the goals, builds the context and fires the ready signal of
 * the base class. A failure on the way goes to onFail instead, and the ready signal is then not
 * fired. Once play has begun, OnFinish passes a win on to the game.
 */
namespace Starwhisker.Play;

/// <summary>Loads a level's presets and description, builds its play context, and records a win.</summary>
/// <param name="onFail">Hears, in place of the ready signal, why the level cannot be played.</param>
public sealed class LevelMediator(Action<string> onFail) : LevelMediatorBase
{
    [Inject] private readonly ResourceManager _resources = null!;
    [Inject] private readonly GameContext _game = null!;
    [Inject] private readonly UserController _user = null!;
    [Inject] private readonly ResourcesPathProvider _paths = null!;

    private LevelDescription _description = null!;
    private LevelViewSettings _settings = null!;
    private LevelViewPreset _viewPreset = null!;
    private LevelRequirementPreset _requirementPreset = null!;
    private PlayerContext _context = null!;

    public void ExecuteOnReady(Lifetime lifetime, Action<PlayerContext> listener)
    {
        // After the level has ended the context is gone, so the listener is dropped.
        if (Lifetime.IsTerminated)
            return;

        // IsReady turns true before the signal goes out if the loader still holds it back; the
        // context exists by then, so the listener can be called at once.
        if (IsReady)
            listener(_context);
        else
            SubscribeOnReady(lifetime, () => listener(_context));
    }

    protected override void OnPreinitialize()
    {
        var location = Info.LocationData;
        var loading = Lifetime.DefineNested();
        var batch = new ResourceBatchLoader(loading.Lifetime, _resources, StartPlay);
        // The description does not come through the batch, so this hold keeps StartPlay waiting
        // until Describe releases it.
        var described = batch.Keep();
        _user.GetLevelDescription(Info.LocationId, Info.Level).ExecuteOnReady(loading.Lifetime, Describe, GiveUp);
        Require<LevelViewSettings>(_paths.GetLevelViewSettigs(), settings => _settings = settings);
        Require<LevelViewPreset>(location.LevelPreset.Path, preset => _viewPreset = preset);
        Require<LevelRequirementPreset>(location.LevelRequirementPreset.Path, preset => _requirementPreset = preset);
        Require<Sprite>(location.LevelBackground.Path, sprite => Component.Background = sprite);
        // A request may already have failed while the others were being added.
        if (!loading.IsTerminated)
            batch.Load();

        void Describe(LevelDescription description)
        {
            _description = description;
            described.Terminate();
        }

        void Require<T>(string path, Action<T> take) where T : Asset
        {
            if (loading.IsTerminated)
                return;

            batch.Add<T>(path, asset =>
            {
                try
                {
                    // Asking again for what did not arrive throws the reason.
                    take(asset ?? Assets.Require<T>(path));
                }
                catch (ContentException exception)
                {
                    GiveUp(exception);
                }
            });
        }

        void GiveUp(Exception reason)
        {
            // Ending the loading first makes later Require calls return early and drops any answer
            // still due from the description request.
            loading.Terminate();
            onFail(reason.Message);
        }
    }

    private void StartPlay()
    {
        if (UnshownGoal() is { } unshown)
        {
            onFail(unshown);
            return;
        }

        // A nested lifetime lets a half-built context be taken down without ending the level's
        // own.
        var playing = Lifetime.DefineNested();
        try
        {
            _context = new(playing.Lifetime, new()
            {
                LocationId = Info.LocationId,
                LevelId = Info.Level,
                Level = _description,
                ViewPreset = _viewPreset,
                RequirementPreset = _requirementPreset,
                ViewSettings = _settings,
                Component = Component,
                Context = _game,
                Energy = _user.Energy.Current,
                Spells = [.. _user.Spells.Spells.Select(Stock)],
            });
        }
        catch (Exception exception)
        {
            // A file can be well-formed and still describe a board that the rules or the presets do not know.
            playing.Terminate();
            onFail($"{Info.LevelData.Path}: {exception.Message}");
            return;
        }

        // Subscribed before the ready signal, so that a finish caused by a listener of that signal
        // is not missed.
        _context.SubscribeOnFinish(playing.Lifetime, OnFinish);
        playing.Lifetime.AddAction(() => (_description, _context) = (null!, null!));
        // Has to follow the assignment of the context, which ready listeners receive; a second
        // call would throw.
        FireOnReady();

        // Takes the count as it stands when play starts, into an object separate from the user's
        // own.
        static Spell Stock(UserSpell spell) => new() { Id = spell.Id, Level = spell.Level, Count = spell.Count.Current };
    }

    // The goals are counted in the HUD by their icons, so one without an icon could be neither shown nor reached.
    private string? UnshownGoal()
    {
        var goals = _description.Requirements;
        // Stars are exempt from the icon check. The index counts them all the same: for a star
        // followed by a goal without an icon, the message names Requirements[1].
        var index = Array.FindIndex(goals, goal =>
            goal.Type != LevelRequirementType.Stars && _requirementPreset.GetIcon(goal.Type, goal.Id, goal.Level) is null);
        return index < 0 ? null : $"{Info.LevelData.Path}, $.Requirements[{index}]: {Info.LocationData.LevelRequirementPreset.Path} " +
            $"has no icon for {goals[index].Type} {goals[index].Id} at level {goals[index].Level}.";
    }

    private void OnFinish(PlayerFinishData data)
    {
        // Finishing for another reason sends no message, so the next level is not made available
        // from here.
        if (data.Reason == EngineFinishReason.RequirementComplete)
            _game.Tell(new SetAvailableNextLevelMessage(data, Info));
    }
}
