namespace Starwhisker.Levels;

/// <summary>One game of a level, played to its end and watched for anything that would spoil it for a player.</summary>
internal sealed class Attempt
{
    /// <summary>What a player who goes from level to level has to spend: about as much as returns during one of them.</summary>
    private const int UsualMana = 160;

    private const int Ice = 1;

    private readonly Stage _stage;
    private readonly IEngine _game;

    private Attempt(Stage stage, Bot bot, IEnumerable<Move> opening)
    {
        _stage = stage;
        _game = stage.Campaign.Start(stage.Level, UsualMana);
        using var given = opening.GetEnumerator();
        while (!Board.IsFinished && Fault is null)
            Play(given.MoveNext() ? given.Current : bot.Choose(Board));
    }

    public List<Move> Moves { get; } = [];
    public string? Fault { get; private set; }
    public int Shuffles { get; private set; }

    /// <summary>The steps in which gems fell, which is what a player waits for between moves.</summary>
    public int Falls { get; private set; }

    /// <summary>The score before the winning move and the bonus for the swaps left.</summary>
    public int ScoreInPlay { get; private set; }

    public int Score => Board.Score.Score;
    public int Swaps => Moves.Count(move => move is SwapMove);
    public bool IsWon => Fault is null && Board.FinishReason is EngineFinishReason.RequirementComplete;
    public int Stars => IsWon ? _stage.Stars.Count(score => Score >= score) : 0;

    /// <summary>How much of the goals is left undone, with each whole goal counting 1.</summary>
    public double Shortfall =>
        _stage.Goals.Sum(goal => (double)Board.Requirements.Remaining(goal.Id, goal.Level, goal.Type) / goal.Value);

    private IEngineState Board => _game.State;

    /// <summary>Makes the moves of <paramref name="opening"/>, then lets the bot play on.</summary>
    public static Attempt Play(Stage stage, IEnumerable<Move> opening, Random random, bool spendsMana) =>
        new(stage, new Bot(stage, random, spendsMana), opening);

    private void Play(Move move)
    {
        ScoreInPlay = Score;
        Moves.Add(move);
        move.PlayOn(_game);
        while (_game.Output.Count > 0)
        {
            var report = _game.Output.Dequeue();
            Watch(report);
            _game.Output.ReleaseToPool(report);
        }

        if (_game.PlayedActions.Count < Moves.Count)
            Fault = "the board moved before a swap";
        else if (!Board.IsFinished && !Board.AvailableSwaps(null))
            Fault = "no legal swap";
        else if (_stage.Tiles.Any(TrapsRelic))
            Fault = "a relic is trapped";
        else if (Shortfall == 0 && Score < _stage.Stars[0])
            Fault = "the goals were met without a star";
    }

    private void Watch(OutputEvent report)
    {
        if (report is ShuffleEvent)
            Shuffles++;
        if (report is not FallEvent fall)
            return;

        Falls++;
        if (fall.Items.Exists(item => item.MoveType is MoveType.Fall && Point.Distance(item.From, item.To) >= 2))
            Fault = "a slide passed a portal";
    }

    private bool TrapsRelic(Point tile) => Board.GetItem(tile)?.Id is ItemId.Artifact
        && (!_stage.LeadsToExit(tile) || Board.GetModifiers(tile).Any(layer => layer is { Id: Ice, Level: > 0 }));
}
