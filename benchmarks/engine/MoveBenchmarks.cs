/*
 * Times a seeded game of 1000 moves and, separately, the reset of a lookahead to a game's state.
 * Setup builds the providers, the factory and one generated level for each of the four
 * combinations of Size and Output. Move creates an engine of its own on each call, while
 * ResetLookahead keeps using the one engine made in Setup.
 */
using Starwhisker.Engine;

namespace Starwhisker.Benchmarks;

/// <summary>One move on a full board of six colours: listing the legal swaps and playing one to rest.</summary>
public class MoveBenchmarks
{
    private const int MovesPerGame = 1000;
    private static readonly int[] Colours = [1, 2, 3, 4, 5, 6];

    private readonly List<Swap> _swaps = [];
    private Match3Factory _factory = null!;
    private LevelDescription _level = null!;
    private IEngine _game = null!;
    private Lookahead _lookahead = null!;

    [Params(9, 18)]
    public int Size { get; set; }

    [Params(false, true)]
    public bool Output { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var providers = new Match3ProviderFactory().Create(new Match3Setting
        {
            Items =
            [
                .. Colours.Select(id => Item(id, ItemType.Cell, "[X]", "[#|#|#][#|X|#][#|#|#]")),
                Item(ItemId.Universal, ItemType.UniversalSwapCell, "[X]"),
            ],
        });
        _factory = new Match3Factory(providers, Output ? EngineEnvironment.DefaultClient : EngineEnvironment.DefaultServer);
        // Swaps and the required amount are int.MaxValue, so that neither running out of moves nor
        // meeting the goal ends the game early.
        _level = new TileGridGenerator(1, providers).GenerateNext(Size, Size, Colours).ToLevelDescription() with
        {
            Swaps = int.MaxValue,
            AvailableItems = Colours,
            Requirements = [new() { Type = LevelRequirementType.CollectItem, Id = ItemId.Red, Value = int.MaxValue }],
        };
        _game = _factory.CreateInstance(_level, 0, null, 0);
        _lookahead = new Lookahead(_game.State);
    }

    /// <summary>The mean over a long game, its creation included.</summary>
    [Benchmark(OperationsPerInvoke = MovesPerGame)]
    public int Move()
    {
        // Each call starts from the same level and draws the same random sequence, which keeps the
        // calls comparable.
        var engine = _factory.CreateInstance(_level, 0, null, 0);
        var random = new Random(1);
        for (var move = 0; move < MovesPerGame; move++)
        {
            _swaps.Clear();
            engine.State.AvailableSwaps(_swaps);
            // The action is stamped with the tick after the current one, the same value that
            // FastForward gets: at tick 40, both are 41.
            engine.AddAction(new SwapInputAction { Tick = engine.Tick + 1, Swap = _swaps[random.Next(_swaps.Count)] });
            engine.FastForward(engine.Tick + 1);
            // Emptied after each move, so that the queue does not grow over the game and its
            // entries can be reused.
            while (engine.Output.Count > 0)
                engine.Output.ReleaseToPool(engine.Output.Dequeue());
        }

        return engine.State.Score.Score;
    }

    [Benchmark]
    public void ResetLookahead() => _lookahead.Reset(_game.State);

    private static ItemDescription Item(int id, ItemType type, params string[] areas) => new()
    {
        Id = id,
        Type = type,
        Levels = Array.ConvertAll(areas, area => new ItemLevelDescription
        {
            Score = 10,
            Activator = new ItemActivator { Offsets = ItemActivatorParser.Parse(area) },
        }),
    };
}
