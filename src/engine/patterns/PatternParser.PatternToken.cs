/*
 * Decides which pattern character may follow which and turns cell characters into values. It
 * judges pairs only: whether a row is open is tracked by ReadRows, which can still refuse a pair
 * allowed here.
 */
namespace Starwhisker.Engine;

public static partial class PatternParser
{
    internal readonly record struct PatternToken(char Character, int Index)
    {
        public const char BEGIN = '[';
        public const char END = ']';
        public const char DELIM = '|';
        public const char EMPTY = ' ';
        public const char EXIST = '#';
        public const char PIVOT = 'X';
        public const string Available = "[]| #X";

        public bool Skip => !Available.Contains(Character);

        public char Token =>
            Skip ? throw new ArgumentException($"{nameof(Token)}: невозможно использовать эту операцию") : Character;

        /// <summary>
        /// A space has two readings, so its followers cover both: "]" and "|" end an empty cell,
        /// "[" and a further space belong between rows. "[]" is refused, because "[" needs a cell
        /// after it.
        /// </summary>
        public string ExpectedNextToken => Token switch
        {
            EMPTY => "[]| ",
            BEGIN or DELIM => " #X",
            END => "[ ",
            _ => "]|",
        };

        /// <summary>Spaces may run between rows, but inside one a space is a whole cell.</summary>
        public bool Allows(PatternToken next, bool insideRow) =>
            ExpectedNextToken.Contains(next.Token) && !(insideRow && Token is EMPTY && next.Token is EMPTY);

        public Cell ToValue() => Character switch
        {
            EMPTY => Cell.Empty,
            EXIST => Cell.Fill,
            PIVOT => Cell.Pivot,
            _ => throw new InvalidOperationException($"{nameof(ToValue)}: формат не поддерживается:{Character}"),
        };
    }
}
