namespace Starwhisker.Levels;

/// <summary>Finds a three-star win that spends no mana, by letting the bot replay its best game from some point on.</summary>
internal static class Solver
{
    private const int Tries = 20_000;

    public static IReadOnlyList<Move> Solve(Stage stage)
    {
        var random = new Random(stage.Number);
        var opening = Plan.Opening(stage.Number);
        var best = Attempt.Play(stage, opening, random, spendsMana: false);
        for (var i = 0; i < Tries && best.Stars < 3; i++)
        {
            var kept = best.Moves.Take(random.Next(opening.Length, best.Moves.Count));
            var next = Attempt.Play(stage, kept, random, spendsMana: false);
            if (Merit(next).CompareTo(Merit(best)) > 0)
                best = next;
        }

        return best.Stars == 3
            ? best.Moves
            : throw new InvalidOperationException($"Level {stage.Number}: no three-star win found.");
    }

    private static (bool, double, int) Merit(Attempt attempt) => (attempt.Fault is null, -attempt.Shortfall, attempt.Score);
}
