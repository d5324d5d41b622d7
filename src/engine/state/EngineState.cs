/*
 * Holds the position of one game and the parts that work on it: board, score, requirements, spells
 * and random numbers. InitializeState builds these parts from the configuration, both for a new
 * game and for a restart, while CopyFrom fills the existing ones from another game. The engine
 * moves the game on through UpdateTick and UpdateTickState, and commands check the phase with
 * RequireCommandPhase before they change anything. Parts send their events through Report, which
 * yields null when output is off.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Starwhisker.Engine;

/// <summary>All that changes during one attempt at a level.</summary>
internal sealed partial class EngineState : IEngineState, IEngineStateInvalidator, IEngineNextRandom
{
    /// <summary>
    /// Seeded by the level, and the source of the numbers from the GetNextRandom methods. One draw
    /// more or less shifts all that follow, so a replay needs the same calls in the same order.
    /// </summary>
    private EngineRandom _random;
    /// <summary>
    /// The level's own allowance, without added swaps. CopyFrom leaves it alone, since both games
    /// play the same level.
    /// </summary>
    private int _maxSwaps;

    public EngineState(Configuration configuration, EngineOutput output)
    {
        (Configuration, Output) = (configuration, output);
        // Reads Configuration through Providers and Environment, so the properties above must be
        // set first.
        InitializeState();
    }

    public Configuration Configuration { get; }
    public EngineOutput Output { get; }
    public EngineStatePool Pool { get; } = new();
    public IEngineProviders Providers => Configuration.Providers;
    public EngineEnvironment Environment => Configuration.Environment;
    public bool IsReporting => Environment.IsGenerateOutputEvents();

    public TileGrid TileGrid { get; private set; }
    public TileGridActivator TileGridActivator { get; private set; }
    public SlideGuard SlideGuard { get; } = new();
    public EngineScore Score { get; private set; }
    public EngineRequirement Requirement { get; private set; }
    public EngineStreak Streak { get; private set; }
    public EngineSpell Spells { get; private set; }
    public EngineSpellCombination SpellCombination { get; private set; }

    public int Tick { get; set; }
    public EngineTickState TickState { get; private set; }
    public int Swaps { get; private set; }
    public int AdditionalSwaps { get; private set; }
    /// <summary>
    /// Derived on each read, so a change to AdditionalSwaps shows at once.
    /// </summary>
    public int MaxSwaps => Counts.Add(_maxSwaps, AdditionalSwaps);
    public int Energy { get; private set; }
    public bool IsFinished { get; set; }
    public EngineFinishReason FinishReason { get; set; }

    /// <summary>The current phase needs another pass.</summary>
    public bool IsInvalid { get; set; }

    public bool IsGeneratorStoped { get; set; }

    /// <summary>The end-of-level bonus is running.</summary>
    public bool IsAutoActivate { get; set; }

    /// <summary>The next slide that could go either way goes right.</summary>
    public bool LeftOrRightToggle { get; private set; }

    IEngineScore IEngineState.Score => Score;
    IEngineRequirement IEngineState.Requirements => Requirement;
    ITileGridProvider IEngineStateInvalidator.GridProvider => TileGrid;

    /// <summary>Returns to the start of the level, from where the same actions meet the same draws.</summary>
    [MemberNotNull(nameof(_random), nameof(TileGrid), nameof(TileGridActivator), nameof(Score), nameof(Requirement))]
    [MemberNotNull(nameof(Streak), nameof(Spells), nameof(SpellCombination))]
    public void InitializeState()
    {
        // The parts below are replaced by new objects, so a reference taken before a restart still
        // points to the old game. SlideGuard, Pool and Output live on.
        var level = Configuration.LevelDescription;
        _random = new EngineRandom(level.RandomSeed);
        TileGrid = new TileGrid(this, level, Providers, Environment);
        // Is handed the grid, so it must be built after it and rebuilt whenever the grid is
        // replaced.
        TileGridActivator = new TileGridActivator(this, TileGrid, Providers);
        Score = new EngineScore(this);
        Requirement = new EngineRequirement(this, level);
        Streak = new EngineStreak(this);
        Spells = new EngineSpell(this, Configuration.Spells);
        SpellCombination = new EngineSpellCombination(Providers.SpellCombinationsProvider.Collection);
        SlideGuard.Reset();

        (Tick, Swaps, AdditionalSwaps, _maxSwaps, Energy) = (0, 0, 0, level.Swaps, Configuration.Energy);
        IsFinished = IsInvalid = IsGeneratorStoped = IsAutoActivate = false;
        // NextLeftOrRight flips before it reads, so starting from true makes the first slide go
        // right.
        LeftOrRightToggle = true;
    }

    public void StartOverInternal() => InitializeState();

    /// <summary>Takes over the position of another game of the same level, as it stands between two ticks.</summary>
    /// <param name="randomSeed">Seeds the draws to come; without it they are those of the other game.</param>
    public void CopyFrom(EngineState other, int? randomSeed)
    {
        // The parts are filled in place and not exchanged, so the activator keeps working on the
        // grid it was built with.
        _random.CopyFrom(randomSeed is { } seed ? new EngineRandom(seed) : other._random);
        TileGrid.CopyFrom(other.TileGrid);
        SlideGuard.CopyFrom(other.SlideGuard);
        Score.CopyFrom(other.Score);
        Requirement.CopyFrom(other.Requirement);
        Spells.CopyFrom(other.Spells);
        SpellCombination.CopyFrom(other.SpellCombination);

        (Tick, Swaps, AdditionalSwaps, Energy) = (other.Tick, other.Swaps, other.AdditionalSwaps, other.Energy);
        (IsFinished, FinishReason, LeftOrRightToggle) = (other.IsFinished, other.FinishReason, other.LeftOrRightToggle);
        (IsGeneratorStoped, IsAutoActivate) = (other.IsGeneratorStoped, other.IsAutoActivate);
    }

    /// <summary>Queues an event of the current tick to be filled in; null when output is off.</summary>
    public T? Report<T>() where T : OutputEvent, new() => Report<T>(Tick);

    /// <summary>
    /// Callers must allow for null. The tick is a parameter so that an event can be filed under
    /// another tick than the current one.
    /// </summary>
    public T? Report<T>(int tick) where T : OutputEvent, new() => IsReporting ? Output.EnqueueByFactory<T>(tick) : null;

    /// <summary>Somewhere to record activations; null when output is off.</summary>
    public ActivationResult? NewActivationResult() => IsReporting ? new ActivationResult() : null;

    public bool GetNextRandomBool() => _random.Next(2) == 1;

    public int GetNextRandom(int maxValue) => _random.Next(maxValue);

    public int GetNextRandom(int minValue, int maxValue) => _random.Next(minValue, maxValue);

    /// <summary>
    /// Alternates without drawing a random number: right, left, right and so on after a restart.
    /// </summary>
    public Direction NextLeftOrRight()
    {
        LeftOrRightToggle = !LeftOrRightToggle;
        return LeftOrRightToggle ? Direction.Left : Direction.Right;
    }

    /// <summary>
    /// The same tick may be set again: from 5, a 5 passes, while a 4 throws and leaves Tick at 5.
    /// </summary>
    public void UpdateTick(int tick) => Tick = tick >= Tick
        ? tick
        : throw new ArgumentException($"невозможно обновить тик на меньше текущего, новый тик:{tick}, текущий тик:{Tick}");

    public void UpdateTickState(EngineTickState state) => TickState = state;

    /// <summary>
    /// Raised during a pass to ask for another one; Validate takes the request back.
    /// </summary>
    public void Invalidate() => IsInvalid = true;

    public void Validate() => IsInvalid = false;

    public void StopGenerator() => IsGeneratorStoped = true;

    public void AutoActivate() => IsAutoActivate = true;

    /// <summary>
    /// A second call overwrites the reason and reports again.
    /// </summary>
    public void Finish(EngineFinishReason reason)
    {
        (IsFinished, FinishReason) = (true, reason);
        Report<FinishEvent>()?.Reason = reason;
    }

    /// <summary>
    /// Callers leave out the operation, and the compiler fills in their own name, so a call from
    /// Swap gives a message that starts with "Swap:".
    /// </summary>
    private void RequireCommandPhase(string phase = "\"Command\"", [CallerMemberName] string operation = "")
    {
        if (TickState is not EngineTickState.Command)
            throw WrongPhase(phase, operation);
    }

    /// <summary>
    /// Has no automatic caller name, so the operation must be passed in.
    /// </summary>
    private static InvalidOperationException WrongPhase(string phase, string operation) =>
        new($"{operation}: только внутри состояния: {phase}");
}
