using System.Text.RegularExpressions;

namespace Starwhisker.Levels;

/// <summary>Sets a level's swaps to give the planned win rate, and its stars by the scores of the bot's wins.</summary>
internal static partial class Tuner
{
    private const int MostSwaps = 36;

    // The score bar ends at the third star. The others lie no further along than this, so that the marks stand apart.
    private const double FirstStarShare = 0.35;
    private const double SecondStarShare = 0.7;

    /// <summary>Rewrites these four numbers in the level's file and leaves the rest of its text alone.</summary>
    public static void Tune(Stage stage)
    {
        // The bot never looks at the swaps left, so one survey with plenty tells how it would do with any fewer.
        var survey = Survey.ForFitting(stage.WithSwaps(MostSwaps));
        var swaps = FindSwaps(survey, Plan.WinRate(stage.Number));

        // The closing bonus grows with the swaps left, so the wins are played again for their real scores.
        var fitted = stage.WithSwaps(swaps);
        var wins = survey.Wins.Where(win => win.Swaps <= swaps)
            .Select(win => Attempt.Play(fitted, win.Moves, new Random(0), spendsMana: true))
            .ToArray();
        var stars = wins.Length > 0 ? FindStars(wins) : stage.Stars;

        var file = stage.Campaign.FileOf(stage.Number);
        var text = SwapsValue().Replace(File.ReadAllText(file), $"{swaps}");
        File.WriteAllText(file, StarValue().Replace(text, star => $"{stars[int.Parse(star.Groups["star"].Value) - 1]}"));
    }

    private static int FindSwaps(Survey survey, double winRate) => Enumerable.Range(1, MostSwaps)
        .MinBy(swaps => Math.Abs(survey.Wins.Count(win => win.Swaps <= swaps) - winRate * survey.Games.Length));

    private static int[] FindStars(Attempt[] wins)
    {
        int[] scores = [.. wins.Select(win => win.Score).Order()];
        var third = scores[scores.Length * 3 / 4];
        var second = Math.Min(scores[scores.Length / 5], third * SecondStarShare);

        // A level cannot end without its first star, which therefore must come well before the goals are met.
        var first = Math.Min(wins.Min(win => win.ScoreInPlay) * 0.8, third * FirstStarShare);
        return [Round(first), Round(second), Round(third)];
    }

    private static int Round(double score) => Math.Max(1, (int)Math.Round(score / 50)) * 50;

    [GeneratedRegex("""(?<="Swaps": )\d+""")]
    private static partial Regex SwapsValue();

    [GeneratedRegex("""(?<="Stars", "Level": (?<star>\d), "Value": )\d+""")]
    private static partial Regex StarValue();
}
