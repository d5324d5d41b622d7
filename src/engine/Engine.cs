/*
 * Plays a level in whole ticks over one shared EngineState. Actions wait in a queue, and each tick
 * runs three phases of modules, with at most one due action played after the first. Executed
 * actions and continues are recorded, because going back means resetting the state and replaying
 * them. Building an engine already runs it towards tick 1 or the configured tick.
 */
namespace Starwhisker.Engine;

/// <inheritdoc/>
public sealed class Engine : IEngine
{
    public const int Version = 1;

    /// <summary>The number of passes at which a phase is taken never to end.</summary>
    public const int MaxTickSteps = 10000;

    /// <summary>
    /// Holds executed actions only. Rewind empties it into the waiting queue, and the replay fills
    /// it again.
    /// </summary>
    private readonly Queue<InputAction> _playedActions = [];
    private readonly ContinueHistory _continues = new();
    private readonly EngineActions _actions = new();
    private readonly EngineOutput _output = new();
    private readonly EngineProcessor _processor;

    public Engine(Configuration configuration)
    {
        Game = new EngineState(configuration, _output);
        _processor = new EngineProcessor(configuration.Providers.CommandsProvider);
        Modules = new EngineModules(configuration.Providers.ModulesProvider);

        if (configuration.Tick < 0)
            throw new ArgumentException("tick не может быть отрицательным");

        // Queued before any tick runs, since AddAction refuses actions that are not later than the
        // present tick. The board is reported before the first tick can change it.
        configuration.Actions?.ForEach(AddAction);
        ReportBoard();
        FastForward(Math.Max(1, configuration.Tick));
    }

    public IEngineState State => Game;
    public IEngineOutput Output => _output;
    public IEngineActions Actions => _actions;
    public Configuration Configuration => Game.Configuration;
    public EngineEnvironment Environment => Game.Environment;
    public int Tick => Game.Tick;
    public Queue<InputAction> PlayedActions => new(_playedActions);

    internal EngineState Game { get; }
    internal EngineModules Modules { get; }

    /// <summary>
    /// An overdue action still counts: of two queued for tick 5, one plays in tick 5 and the other
    /// in tick 6.
    /// </summary>
    private bool HasDueAction => !Game.IsFinished && _actions.Count > 0 && _actions.Peek().Tick <= Tick;

    public void AddAction(InputAction action)
    {
        if (action.Tick <= Tick)
        {
            throw new ArgumentException(
                $"{nameof(AddAction)} новое действие не можеть быть меньше или равно чем уже пройденый тик игры. " +
                $"Тик действия:{action.Tick}. Тик игры:{Tick}");
        }

        _actions.Enqueue(action);
    }

    public int FastForward(int tick)
    {
        // With debugging on and MaxTicks at 50, a call for tick 80 runs to 50 and finishes the
        // game there.
        var reachesLimit = Environment.IsDebug() && tick >= Configuration.MaxTicks;
        var target = reachesLimit ? Configuration.MaxTicks : tick;
        while (Tick < target && !Game.IsFinished)
            RunTick();

        // A game that ends on the way stays at its last tick, so the result can be lower than the
        // tick asked for.
        if (Game.IsFinished)
            return Tick;

        // Throws for a target in the past.
        Game.UpdateTick(target);
        if (reachesLimit)
            Game.Finish(EngineFinishReason.MaxTick);
        return Tick;
    }

    public void Continue(int additionalSwaps)
    {
        Game.Continue(additionalSwaps);
        _continues.Record(Tick, additionalSwaps);
    }

    /// <summary>Returns to tick 0 with everything played so far queued to be played again.</summary>
    public void StartOver() => Rewind(Tick);

    public bool Backward()
    {
        if (Tick < 2)
            return false;

        var target = Tick - 1;
        Rewind(target);
        FastForward(target);
        // The action of the undone tick was queued again by Rewind and must not play once more.
        // The replay's events go back to the pool, and a start-over event with a fresh board
        // stands in for them.
        _actions.Clear();
        while (!_output.IsEmpty)
            _output.ReleaseToPool(_output.Dequeue());

        Game.Report<StartOverEvent>(0);
        ReportBoard();
        return true;
    }

    public void Enqueue(OutputEvent evt) => _output.Enqueue(evt);

    public T EnqueueByFactory<T>(int tick) where T : OutputEvent, new() => _output.EnqueueByFactory<T>(tick);

    /// <summary>Takes over another game's position, without its history.</summary>
    internal void CopyFrom(EngineState other, int? randomSeed)
    {
        _actions.Clear();
        _playedActions.Clear();
        Game.CopyFrom(other, randomSeed);
    }

    private void RunTick()
    {
        // The number moves first, because HasDueAction compares with it.
        Game.UpdateTick(Tick + 1);
        // Judged before PreTick can change the board. If the action was legal here but is refused
        // below, it is dropped without an exception.
        var wasLegal = HasDueAction && _processor.Refusal(_actions.Peek(), Game) is null;

        RunPhase(EngineTickState.PreTick, Modules.PreTick);
        Game.UpdateTickState(EngineTickState.Command);
        // Asked anew, as PreTick may have finished the game. A refused action has left the queue
        // too, so it is not tried again.
        var refusal = HasDueAction ? TryPlay(_actions.Dequeue()) : null;
        RunPhase(EngineTickState.PostTick, Modules.PostTick);
        RunPhase(EngineTickState.FinalizeTick, Modules.FinalizeTick);

        if (!Game.IsFinished)
            Game.UpdateTickState(EngineTickState.None);
        _continues.RepeatDue(Game);

        // Thrown last, since a replay runs the whole tick without the action. A board at rest can still move as a tick
        // opens (a stuck one is reshuffled, a slide tries its other side), and an action overtaken by that is no one's fault.
        if (refusal is not null && !wasLegal)
            throw refusal;
    }

    // Pass after pass, until none asks for another.
    private void RunPhase(EngineTickState phase, Action<Engine, int, EngineState, int> runPass)
    {
        Game.UpdateTickState(phase);
        // Makes sure of a first pass, unless the game is finished.
        Game.Invalidate();

        var pass = 0;
        for (; pass < MaxTickSteps && Game.IsInvalid && !Game.IsFinished; pass++)
        {
            // Cleared before the pass and not after, or a request for another pass made during it
            // would be lost.
            Game.Validate();
            runPass(this, Tick, Game, pass);
        }

        // Reaching the limit throws even if the last pass asked for no other.
        if (pass == MaxTickSteps)
            throw new InvalidOperationException($"{nameof(FastForward)}: {phase} рекурсия, максимальная вложеность:{pass}");
    }

    private Exception? TryPlay(InputAction action)
    {
        if (_processor.Refusal(action, Game) is { } refusal)
            return refusal;

        // Only accepted actions get this far, so a refused one is never replayed.
        _playedActions.Enqueue(action);
        _processor.Execute(action, this, Game);
        return null;
    }

    private void Rewind(int lastTick)
    {
        // Actions still waiting for later ticks are dropped; only the played ones return to the
        // queue.
        _actions.Clear();
        Game.StartOverInternal();
        _continues.Rewind(lastTick);
        while (_playedActions.TryDequeue(out var action))
            _actions.Enqueue(action);
    }

    private void ReportBoard() => Game.Report<CreateEvent>(0)?.InitializeFrom(Game);
}
