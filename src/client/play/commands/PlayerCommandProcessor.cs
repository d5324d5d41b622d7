/*
 * Looks up a command by the event's exact type and runs it, except that falls, new items and exits
 * are collected in one open FallBatchingCommand. That batch is queued as a single step when a
 * mapped event arrives that may not come between falls, or when the caller invokes FinishExecute.
 * The caller has to do so after the last event of a tick, since the batch holds the events
 * themselves and not copies.
 */
namespace Starwhisker.Play;

/// <summary>Hands each of the engine's events to its command, and gathers runs of falls into batches.</summary>
internal sealed class PlayerCommandProcessor
{
    private readonly Dictionary<Type, PlayerCommand> _commands = [];
    private FallBatchingCommand? _currentBatchingCommand;

    /// <summary>
    /// The batchable types need an entry too, because Execute drops an unmapped type before it
    /// tests for batching.
    /// </summary>
    public PlayerCommandProcessor()
    {
        Map<CreateEvent, CreateCommand>();
        Map<FallEvent, FallCommand>();
        Map<GenerateEvent, GenerateCommand>();
        Map<PreSwapEvent, PreSwapCommand>();
        Map<PostSwapEvent, PostSwapCommand>();
        Map<ActivateEvent, ActivateCommand>();
        Map<FinishEvent, FinishCommand>();
        Map<RequirementEvent, RequirementCommand>();
        Map<ScoreEvent, ScoreCommnad>();
        Map<IncreaseLevelEvent, IncreaseLevelCommand>();
        Map<ShuffleEvent, ShuffleCommand>();
        Map<ModifierEvent, ModifierCommand>();
        Map<SwapsChangedEvent, SwapsChangedCommand>();
        Map<SpellCombinationEvent, SpellCombinationCommand>();
        Map<ChangeItemEvent, ChangeItemCommand>();
        Map<ContinueEvent, ContinueCommand>();
        Map<AddSpellEvent, AddSpellCommand>();
        Map<SpellCountChangeEvent, SpellCountChangeCommand>();
        Map<ItemToOuputEvent, ItemToOutputCommand>();
        Map<UseSuiteSpellEvent, UseSuiteSpellCommand>();
        Map<StartOverEvent, StartOverCommand>();
        Map<StreakEvent, StreakCommand>();
        Map<EnergyChangeEvent, EnergyChangeCommand>();
        Map<RequirementsCompleteEvent, RequirementsCompleteCommand>();
        Map<BeginUseSpellEvent, BeginUseSpellCommand>();
        Map<EndUseSpellEvent, EndUseSpellCommand>();
        Map<UseSpellActionEvent, UseSpellActionCommand>();
    }

    public void Execute(OutputEvent evt, PlayerContext context)
    {
        var type = evt.GetType();
        if (!_commands.TryGetValue(type, out var command))
            return;

        if (FallBatchingCommand.IsBatchableType(type))
        {
            (_currentBatchingCommand ??= new()).Add(evt);
            return;
        }

        // Fall, score, fall gives one batch, with the score's command run in between; fall,
        // shuffle, fall gives two, the first queued before the shuffle's command runs.
        if (!FallBatchingCommand.IsSkipType(type))
            FinishExecute(context);

        command.Execute(evt, context);
    }

    /// <summary>Queues the batch that is open, if any.</summary>
    public void FinishExecute(PlayerContext context)
    {
        _currentBatchingCommand?.Batch(context);
        // The next fall then starts a new batch; keeping this one would queue its events again.
        _currentBatchingCommand = null;
    }

    private void Map<TEvent, TCommand>() where TEvent : OutputEvent where TCommand : PlayerCommand<TEvent>, new() =>
        _commands[typeof(TEvent)] = new TCommand();
}
