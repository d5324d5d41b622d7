using System.Text.RegularExpressions;

namespace Starwhisker.Levels;

/// <summary>Sets a level's swaps to give the planned win rate, and its stars by the scores of the bot's wins.</summary>
internal static partial class Tuner
{
    private const int MostSwaps = 45;

    /// <summary>Rewrites these four numbers in the level's file and leaves the rest of its text alone.</summary>
    public static void Tune(Stage stage)
    {
        var swaps = FindSwaps(stage);
        var wins = new Survey(stage.WithSwaps(swaps)).Wins;
        var stars = wins.Length > 0 ? FindStars(wins) : stage.Stars;

        var file = stage.Campaign.FileOf(stage.Number);
        var text = SwapsValue().Replace(File.ReadAllText(file), $"{swaps}");
        File.WriteAllText(file, StarValue().Replace(text, star => $"{stars[int.Parse(star.Groups["star"].Value) - 1]}"));
    }

    // The bot never looks at the swaps left, so one survey with plenty tells how it would do with any fewer.
    private static int FindSwaps(Stage stage)
    {
        var survey = new Survey(stage.WithSwaps(MostSwaps));
        var planned = Plan.WinRate(stage.Number) * survey.Games.Length;
        return Enumerable.Range(1, MostSwaps)
            .MinBy(swaps => Math.Abs(survey.Wins.Count(win => win.Swaps <= swaps) - planned));
    }

    private static int[] FindStars(Attempt[] wins)
    {
        // A level cannot end without its first star, which therefore must come well before the goals are met.
        var first = wins.Min(win => win.ScoreInPlay) * 0.8;
        int[] scores = [.. wins.Select(win => win.Score).Order()];
        return [Round(first), Round(scores[scores.Length * 3 / 10]), Round(scores[scores.Length * 3 / 4])];
    }

    private static int Round(double score) => Math.Max(1, (int)Math.Round(score / 50)) * 50;

    [GeneratedRegex("""(?<="Swaps": )\d+""")]
    private static partial Regex SwapsValue();

    [GeneratedRegex("""(?<="Stars", "Level": (?<star>\d), "Value": )\d+""")]
    private static partial Regex StarValue();
}
