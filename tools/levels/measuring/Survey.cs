/*
 * Plays a batch of seeded games on one stage and sums them up as a row of the table. The tuner
 * fits swaps and stars on the seeds 0 to 499, while the table and the exit code rest on the seeds
 * 500 to 699. The two ranges must stay apart, or a level would be judged by the games it was
 * fitted on.
 */
namespace Starwhisker.Levels;

/// <summary>Many games of the bot on one level; the same level always gives the same games.</summary>
internal sealed class Survey(Stage stage, IEnumerable<int> seeds)
{
    private const int MeasuredGames = 200;
    private const int FittedGames = 500;

    public const string Header = """
        | level | title | colours | swaps | wins | planned | 2 stars | 3 stars | falls a move | shuffles a game | faults |
        |---|---|---|---|---|---|---|---|---|---|---|
        """;

    /// <summary>
    /// All games are played while the survey is being built; Wins and HasFaults only filter them
    /// afterwards. Each begins with the tutorial's swaps, after which the bot may spend mana.
    /// </summary>
    public Attempt[] Games { get; } =
    [
        .. from seed in seeds
           select Attempt.Play(stage, Plan.Opening(stage.Number), new Random(seed), spendsMana: true),
    ];

    public Attempt[] Wins => Array.FindAll(Games, game => game.IsWon);
    public bool HasFaults => Array.Exists(Games, game => game.Fault is not null);

    public static Survey ForFitting(Stage stage) => new(stage, Enumerable.Range(0, FittedGames));

    /// <summary>Games that no level was fitted on, so that the table cannot flatter it.</summary>
    public static Survey ForMeasuring(Stage stage) => new(stage, Enumerable.Range(FittedGames, MeasuredGames));

    public override string ToString()
    {
        // Games without a fault hold null here, which OfType drops before the counting.
        var faults = Games.Select(game => game.Fault).OfType<string>().CountBy(fault => fault);
        string[] cells =
        [
            $"{stage.Number}",
            $"{stage.Level.Title}",
            $"{stage.Level.AvailableItems!.Length}",
            $"{stage.Level.Swaps}",
            Share(Games, game => game.IsWon),
            $"{Plan.WinRate(stage.Number):0%}",
            Share(Wins, win => win.Stars == 2),
            Share(Wins, win => win.Stars == 3),
            $"{(double)Games.Sum(game => game.Falls) / Games.Sum(game => game.Moves.Count):0}",
            $"{Games.Average(game => game.Shuffles):0.00}",
            string.Join(", ", faults.Select(fault => $"{fault.Key} ({fault.Value})")),
        ];
        return $"| {string.Join(" | ", cells)} |";
    }

    /// <summary>
    /// The division is done in doubles, so an empty array gives NaN and no exception, as in the
    /// star columns when no game was won.
    /// </summary>
    private static string Share(Attempt[] games, Func<Attempt, bool> counts) =>
        $"{(double)games.Count(counts) / games.Length:0%}";
}
