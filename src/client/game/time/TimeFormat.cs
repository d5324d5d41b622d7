using System.Text;

namespace Starwhisker.Game;

/// <summary>Writes durations such as "1h 02m 05s", with the unit letters of the current language.</summary>
public static class TimeFormat
{
    public const string ZeroTimeString = "00:00";
    public const string ZeroString = "0";
    public const int MaxCounter = 3;

    private const int Minutes = 3;
    private const int Seconds = 4;

    private static readonly StringBuilder Builder = new();

    private static readonly (int Length, Func<string> Letter)[] Units =
    [
        (604_800, () => LocalizedTerms.W),
        (86_400, () => LocalizedTerms.D),
        (3_600, () => LocalizedTerms.H),
        (60, () => LocalizedTerms.M),
        (1, () => LocalizedTerms.S),
    ];

    /// <param name="timeInSeconds">The duration; its fraction is dropped.</param>
    /// <param name="isDynamic">The two largest units only, instead of up to three that are not zero.</param>
    /// <param name="withNull">Has no effect.</param>
    /// <param name="withSeconds">Whether the seconds count.</param>
    /// <param name="withChars">Whether each number is followed by its unit's letter.</param>
    /// <param name="withZero">Whether minutes and seconds that follow another unit have two digits.</param>
    public static string Format(
        float timeInSeconds,
        bool isDynamic = false,
        bool withNull = false,
        bool withSeconds = true,
        bool withChars = true,
        bool withZero = true)
    {
        if (timeInSeconds is < 0 or float.NaN)
            return isDynamic ? ZeroTimeString : "";

        Span<long> parts = stackalloc long[Units.Length];
        var rest = (long)timeInSeconds;
        for (var unit = 0; unit < Units.Length; unit++)
            (parts[unit], rest) = Math.DivRem(rest, Units[unit].Length);

        if (!withSeconds)
            parts[Seconds] = 0;

        var last = isDynamic && !withSeconds ? Minutes : Seconds;
        var first = parts.ContainsAnyExcept(0) ? parts.IndexOfAnyExcept(0) : Seconds;
        if (first > last)
            return ZeroString;

        Builder.Clear();
        for (int unit = first, written = 0; unit <= last && written < (isDynamic ? 2 : MaxCounter); unit++)
        {
            if (!isDynamic && unit != first && parts[unit] == 0)
                continue;

            if (written++ > 0)
                Builder.Append(!isDynamic && withZero && unit >= Minutes && parts[unit] < 10 ? " 0" : " ");

            Builder.Append(parts[unit]).Append(withChars ? Units[unit].Letter() : null);
        }

        return Builder.ToString();
    }
}
