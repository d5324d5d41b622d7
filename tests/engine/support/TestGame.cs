/*
 * Wraps an engine so that a test can play an action and inspect its outcome in one expression.
 * Play schedules the action, runs the engine up to it and calls Drain, which moves the output into
 * Events; Swap and Cast are shorthands for it. Each step thus replaces the events of the one
 * before, and after construction Events holds what the engine reported at the start.
 */
namespace Starwhisker.Engine.Tests;

/// <summary>An engine with a hundred energy and one of each spell, played one action at a time.</summary>
internal sealed class TestGame
{
    public TestGame(string picture) : this(Levels.Draw(picture))
    {
    }

    public TestGame(
        LevelDescription level,
        IEngineProviders? rules = null,
        EngineEnvironment environment = EngineEnvironment.DefaultDebugClient)
    {
        var stock = Array.ConvertAll(TestRules.Setting.Spells, spell => new Spell { Id = spell.Id, Count = 1 });
        // By default a board without a legal swap is not shuffled, so a test that needs shuffling
        // must pass rules of its own.
        var factory = new Match3Factory(rules ?? TestRules.WithoutShuffle, environment);
        Engine = (Engine)factory.CreateInstance(level, 100, stock, 1000);
        Drain();
    }

    public Engine Engine { get; }
    public IEngineState State => Engine.State;
    public string Picture => PictureOf(State);

    /// <summary>What the latest step reported.</summary>
    public List<OutputEvent> Events { get; private set; } = [];

    /// <summary>The kinds of those events, in order.</summary>
    public string Story => string.Join(' ', Events.Select(evt => evt.GetType().Name[..^"Event".Length]));

    public IEnumerable<ActivateEvent.Data> Activations => All<ActivateEvent>().SelectMany(evt => evt.Actions);

    public static string PictureOf(IEngineState state)
    {
        var bounds = ((EngineState)state).TileGrid.Bounds;
        // Rows and columns are counted from 0, not from the first tile, so positions in the text
        // equal cell coordinates.
        return string.Join('/', Enumerable.Range(0, bounds.MaxY + 1).Select(y => string.Concat(
            from x in Enumerable.Range(0, bounds.MaxX + 1)
            let cell = new Point(x, y)
            select state.IsTileExist(cell) ? Levels.SymbolOf(state.GetItem(cell)) : '#')));
    }

    /// <summary>Cells as pairs of digits, X first.</summary>
    public static string Text(IEnumerable<Point> cells) => string.Join(' ', cells.Select(cell => cell.ToString("{x}{y}")));

    /// <summary>
    /// One digit per coordinate limits cells to 0 through 9. An empty string gives no cells, for a
    /// spell cast without targets.
    /// </summary>
    public static Point[] Cells(string text) =>
        Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), cell => new Point(cell[0] - '0', cell[1] - '0'));

    public static UseSpellInputAction Spell(SpellType type, string targets, UseSpellType source = UseSpellType.Suite) =>
        new() { Id = (int)type, Positions = Cells(targets), Type = source };

    public IEnumerable<T> All<T>() => Events.OfType<T>();

    public TestGame Swap(string cells) => Play(new SwapInputAction { Swap = new Swap(Cells(cells)[0], Cells(cells)[1]) });

    public TestGame Cast(SpellType type, string targets = "00") => Play(Spell(type, targets));

    public TestGame Play(InputAction action)
    {
        // The action is due on the next tick, and the engine is advanced exactly that far.
        action.Tick = Engine.Tick + 1;
        Engine.AddAction(action);
        Engine.FastForward(action.Tick);
        return Drain();
    }

    public TestGame Drain()
    {
        // A new list leaves one that a test took earlier untouched. The events are not released to
        // the pool, so the engine cannot reuse them while they are being checked.
        Events = [];
        while (Engine.Output.Count > 0)
            Events.Add(Engine.Output.Dequeue());

        return this;
    }

    /// <summary>The number of draws made so far, found by where the next one stands in the level's sequence.</summary>
    public int CountDraws()
    {
        // The next number is drawn from a lookahead and not from the game's own state, so that
        // counting does not disturb the game.
        var next = ((EngineState)new Lookahead(State).State).GetNextRandom(int.MaxValue);
        var sequence = new EngineRandom(Engine.Configuration.LevelDescription.RandomSeed);
        // Each comparison advances the fresh sequence by one. After two draws the next number is
        // the third, found at index 2, so the result is 2. It throws if there is no match among
        // the first 1000.
        return Enumerable.Range(0, 1000).First(_ => sequence.Next(int.MaxValue) == next);
    }
}
