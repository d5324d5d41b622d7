namespace Starwhisker.Client.Tests;

/// <summary>Plays the loaded level by pointer, and compares what is drawn with what the engine holds.</summary>
/// <example><code>
/// using var game = BoardDriver.GameWith(new FixtureBoard("rgr", "brb")).Start();
/// var board = BoardDriver.Open(game);
/// board.Drag(new(1, 1), new(1, 0));
/// board.Settle();
/// board.AssertScreenIsEngine();
/// </code></example>
public sealed class BoardDriver
{
    /// <summary>The level that a fixture replaces: one without a tutorial, on which every spell is unlocked.</summary>
    public const int FixtureLevel = 59;

    public const string FixtureFile = "Levels/59.json";

    /// <summary>Long enough for the bounces and removals that outlast the queue.</summary>
    private const float TweenTime = 0.8f;

    private const float Tolerance = 0.001f;

    private static readonly string[] ItemNames =
        ["", "Green", "Red", "White", "Blue", "Violet", "Yellow", "Universal", "", "", "Artifact"];

    private readonly TestHost _host;

    /// <summary>Takes over the level that is being opened, once it can be played.</summary>
    public BoardDriver(GameDriver game)
    {
        _host = game.Host;
        game.WaitFor(GameState.Play);
        game.Get<LevelController>().ExecuteOnReady(game.Context.Lifetime, proxy => Proxy = proxy);
        Proxy.GetContext(Proxy.Lifetime, context => Context = context);
        WaitForQueue();
    }

    public LevelProxy Proxy { get; private set; } = null!;

    public PlayerContext Context { get; private set; } = null!;

    public IEngineState State => Context.Player.Engine.State;

    public IEnumerable<Point> Tiles => Context.Configuration.Level.Tiles.Select(tile => tile.Position);

    /// <summary>The pictures of the items that are switched on, wherever they are.</summary>
    public IEnumerable<SpriteRenderer> ItemPictures => Context.Component.ItemTransform.Children
        .Where(item => item.SceneObject.ActiveSelf)
        .Select(item => item.SceneObject.GetComponentInChildren<SpriteRenderer>()!);

    /// <summary>A game, still to be started, whose level <see cref="FixtureLevel"/> is the fixture.</summary>
    public static GameDriver GameWith(FixtureBoard board) =>
        new GameDriver((FixtureFile, board.ToJson())).WithProgress(FixtureLevel);

    public static BoardDriver Open(GameDriver game, int levelNumber = FixtureLevel)
    {
        game.Context.Tell(new OpenLevelMessage(game.LevelNumber(levelNumber)));
        return new(game);
    }

    /// <summary>Where the middle of a cell is drawn, in pixels.</summary>
    public Vector2 ScreenPosition(Point tile) => Camera.Main.WorldToScreen(Context.View.ScenePosition(tile));

    public void Tap(Point tile) => _host.Click(ScreenPosition(tile));

    public void Drag(Point from, Point to) => _host.Drag(ScreenPosition(from), ScreenPosition(to), frames: 2);

    public void Drag(Swap swap) => Drag(swap.First, swap.Second);

    public List<Swap> AvailableSwaps()
    {
        List<Swap> swaps = [];
        State.AvailableSwaps(swaps);
        return swaps;
    }

    /// <summary>Plays until the board takes input again, or has shown the end of the level.</summary>
    public void WaitForQueue() => _host.RunUntil(() => Context.Player.QueueIsEmpty, limit: 120);

    /// <summary>Plays until nothing on the board moves.</summary>
    public void Settle()
    {
        WaitForQueue();
        _host.Run(TweenTime);
    }

    /// <summary>The cell that a part of the scene stands on, or null when it is between cells.</summary>
    public Point? CellOf(Component part)
    {
        var cell = Context.View.Converter.TouchToTile(Context.Component.Content.ToLocal(part.Transform.Position));
        return Vector2.Distance(part.Transform.Position, Context.View.ScenePosition(cell)) < Tolerance ? cell : null;
    }

    /// <summary>On a settled board: each tile shows its item and overlays, nothing else shows, and the numbers agree.</summary>
    public void AssertScreenIsEngine()
    {
        string[] expected =
        [
            .. from tile in Tiles let item = State.GetItem(tile) where item is not null select $"{tile} {NameOf(item)}",
            .. from tile in Tiles
               from cover in State.GetModifiers(tile)
               where cover is { Level: > 0, Id: FixtureBoard.Ice or FixtureBoard.Moss }
               select $"{tile} {(cover.Id == FixtureBoard.Ice ? "Ice" : "Moss")}{cover.Level}",
        ];
        var overlays = _host.FindAll<LevelTileComponent>().Select(overlay => overlay.SceneObject.Require<SpriteRenderer>());
        string[] shown = [.. ItemPictures.Concat(overlays).Where(picture => picture.Sprite is not null).Select(Describe)];
        Assert.True(
            expected.Order().SequenceEqual(shown.Order()),
            $"Not shown: {string.Join("; ", expected.Except(shown))}\n"
            + $"Shown wrongly: {string.Join("; ", shown.Except(expected))}");

        Assert.Equal(
            (State.Score.Score, State.MaxSwaps - State.Swaps, State.Energy),
            (Proxy.Score.Current, Proxy.Swaps.Current, Proxy.Energy.Current));
        Assert.Equal(State.ItemQueueCombinations(), Proxy.SpellCombinations.ItemIds);
        Assert.Equal(State.Spells.Spells.Order().Select(own => own.Count), Proxy.SpellProxy.Spells!.Select(own => own.Count));

        List<PlayerRequirementItem> goals = [];
        Context.Player.Requirement.GetRequirementItems(goals);
        foreach (var goal in goals)
            Assert.Equal(State.Requirements.Remaining(goal.Id, goal.Level, goal.Type), goal.RequirementValue);
    }

    private static string NameOf(Item item) => ItemNames[item.Id] + (item is { Level: > 0, Id: <= 6 } ? "Bonus" : "");

    private string Describe(SpriteRenderer picture)
    {
        var size = picture.Transform.WorldScale / Context.Component.Content.WorldScale;
        var isWhole = size is { X: > 0.97f and < 1.01f, Y: > 0.97f and < 1.01f } && picture.Color == Color.White;
        var flaw = isWhole ? "" : $" at size {size}, {picture.Color}";
        return $"{CellOf(picture)} {Path.GetFileName(picture.Sprite!.Name)}{flaw}";
    }
}
