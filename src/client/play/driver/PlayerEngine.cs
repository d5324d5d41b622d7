namespace Starwhisker.Play;

/// <summary>Drives the engine: one tick for each thing that the player does, its output played on the board.</summary>
public sealed partial class PlayerEngine : Controller
{
    private const int MaxTicks = 1000;

    [Inject] private readonly PlayerContextConfiguration _configuration = null!;
    [Inject] private readonly PlayerContext _context = null!;
    [Inject] private readonly BoundsProvider _boundsProvider = null!;
    [Inject] private readonly IEngineProviders _providers = null!;

    private readonly PlayerCommandProcessor _commands = new();
    private ProcessProcessor _processes = null!;

    public IEngine Engine { get; private set; } = null!;

    public PlayerRequirementProcessor Requirement { get; private set; } = null!;

    public RoutineProcessor RoutineProcessor { get; } = new();

    /// <summary>False while the level is paused: no routine advances and no touch counts.</summary>
    public bool IsPlay { get; set; } = true;

    /// <summary>Whether the board takes input.</summary>
    public bool AllowSwap => QueueIsEmpty && IsPlay && !Engine.State.IsFinished;

    public ISpellDescriptionProvider SpellsDescription => _providers.SpellDescriptionProvider;

    public IItemDescriptionProvider ItemsDescription => _providers.ItemsProvider;

    public Bounds Bounds => _boundsProvider.Bounds;

    public bool CanSwap(Swap swap) => Engine.State.CanSwap(swap);

    public bool IsTileExist(int x, int y) => Engine.State.IsTileExist(new(x, y));

    public void Swap(Swap swap) => Send(new SwapInputAction { Swap = swap });

    public void UseSpell(int id, int level, Point[] positions, UseSpellType useType, SpellUseType spellType) =>
        Send(new UseSpellInputAction { Id = id, Level = level, Positions = positions, Type = useType, SpellType = spellType });

    public void AddSpell(int id, int level, int count) => Send(new AddSpellInputAction { Id = id, Level = level, Count = count });

    public void AddSwaps(int additionalSwaps) => Send(new AddSwapsInputAction { Swaps = additionalSwaps });

    public void AddEnergy(int additionalEnergy) => Send(new AddEnergyInputAction { Energy = additionalEnergy });

    /// <summary>Whether <see cref="Continue"/> would let the player swap again.</summary>
    public bool CanContinue(int additionalSwaps) => Engine.State.IsFinished
        ? Engine.State.CanContinue(additionalSwaps)
        : additionalSwaps > 0;

    /// <summary>Goes on with more swaps after they have run out.</summary>
    public void Continue(int additionalSwaps)
    {
        // The debug window can end a level whose engine is still running.
        if (!Engine.State.IsFinished)
        {
            AddSwaps(additionalSwaps);
            return;
        }

        Engine.Continue(additionalSwaps);
        Process();

        // What was bought while the engine had finished is still waiting for its tick.
        Enqueue(() =>
        {
            while (Engine.Actions.Count > 0 && !Engine.State.IsFinished)
                NextTick();
        });
    }

    /// <summary>Takes the last tick back; false when there is none.</summary>
    public bool Backward()
    {
        if (!Engine.Backward())
            return false;

        Enqueue(Process);
        return true;
    }

    public void Tick(float deltaTime)
    {
        if (!IsPlay)
            return;

        _processes.PreTick(deltaTime);
        RoutineProcessor.Tick(deltaTime);
        _processes.PostTick(deltaTime);
    }

    /// <summary>Plays an event on the board as though the engine had reported it.</summary>
    public void Execute(OutputEvent evt, PlayerContext context) => _commands.Execute(evt, context);

    protected override void OnPreinitialize()
    {
        StartQueue();
        _processes = new(_context.Injector);
        Requirement = new(Lifetime);
        Engine = new Match3Factory(_providers, EngineEnvironment.DefaultDebugClient)
            .CreateInstance(_configuration.Level, _configuration.Energy, _configuration.Spells, MaxTicks);
        _boundsProvider.Bounds = BoundsUtils.Calculate(_configuration.Level.Tiles);
    }

    protected override void OnInitialize() => Process();

    private void Send(InputAction action)
    {
        action.Tick = Engine.Tick + 1;
        Engine.AddAction(action);
        Enqueue(NextTick);
    }

    private void NextTick()
    {
        try
        {
            Engine.FastForward(Engine.Tick + 1);
        }
        finally
        {
            Process();
        }
    }

    private void Process()
    {
        _processes.PreProcess();
        while (Engine.Output.Count > 0)
        {
            var evt = Engine.Output.Dequeue();
            try
            {
                Execute(evt, _context);
            }
            catch (Exception exception) when (evt is not CreateEvent)
            {
                // The rest of the move must still be shown; only a board that cannot be built is fatal.
                Log.Exception(exception);
            }

            Engine.Output.ReleaseToPool(evt);
        }

        _commands.FinishExecute(_context);
        _processes.PostProcess();
    }
}
