using System.Globalization;
using System.Text.RegularExpressions;

namespace Starwhisker.Screens;

/// <summary>How many values the game fills into each term, so that a translation that asks for others is refused at start.</summary>
public static partial class TermValues
{
    // Every caller of these formats it with this many values; every other term is shown as it is written.
    private static readonly Dictionary<string, int> Formats = new()
    {
        [nameof(LocalizedTerms.LevelCount)] = 1,
        [nameof(LocalizedTerms.LivesLeft)] = 1,
        [nameof(LocalizedTerms.InfiniteLives_PopUp)] = 1,
    };

    /// <summary>What keeps a translation of the term from being shown, or null when nothing does.</summary>
    public static string? Mistake(string term, string text)
    {
        var values = Formats.GetValueOrDefault(term);
        return Fits(text, values) ? null : $"the term '{term}' takes {Named(values)}, so '{text}' cannot be shown";
    }

    private static bool Fits(string text, int values)
    {
        if (values == 0)
            return !Placeholder().IsMatch(text);

        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, text, new object?[values]);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static string Named(int values) => values switch
    {
        0 => "no values",
        1 => "the value {0}",
        _ => $"the values {{0}} to {{{values - 1}}}",
    };

    [GeneratedRegex(@"\{\d")]
    private static partial Regex Placeholder();
}
