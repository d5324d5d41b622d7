/*
 * Turns a pattern text into cell offsets in three steps: ReadRows checks the grammar and collects
 * rows, ParseToCell makes them a grid, and ConvertToOffset lists the marked cells. Malformed text
 * ends in an ArgumentException or InvalidOperationException, the two types that
 * Match3SettingsParser catches to add a line number.
 */
namespace Starwhisker.Engine;

/// <summary>Reads shapes such as <c>[ |#| ][#|X|#][ |#| ]</c>: a bracketed group is one X, a place in it one Y.</summary>
public static partial class PatternParser
{
    internal enum Cell
    {
        Empty,
        Fill,
        Pivot,
    }

    /// <summary>The marked cells in reading order, relative to the pivot when <paramref name="byPivot"/> is set.</summary>
    public static Point[] Parse(string pattern, bool byPivot) => ConvertToOffset(ParseToCell(pattern), byPivot);

    /// <summary>
    /// Rows must be equally long, but there may be more or fewer rows than places in a row. An
    /// empty pattern gives a 0 by 0 grid, as the test on rows[0] never runs without rows.
    /// </summary>
    internal static Cell[,] ParseToCell(string pattern)
    {
        var rows = ReadRows(new PatternReader(pattern));
        if (rows.Exists(row => row.Count != rows[0].Count))
            throw new ArgumentException("result must bee squared");

        var grid = new Cell[rows.Count, rows.FirstOrDefault()?.Count ?? 0];
        for (var x = 0; x < rows.Count; x++)
        {
            for (var y = 0; y < rows[x].Count; y++)
                grid[x, y] = rows[x][y];
        }

        return grid;
    }

    /// <summary>
    /// The pivot is itself a marked cell, so it appears as offset (0, 0). "[#|X|#]" has cells (0,
    /// 0), (0, 1), (0, 2) and pivot (0, 1), which gives (0, -1), (0, 0), (0, 1). Without byPivot, X
    /// counts as a plain filled cell and may be absent.
    /// </summary>
    internal static Point[] ConvertToOffset(Cell[,] grid, bool byPivot)
    {
        List<Point> points = [];
        Point? pivot = null;
        for (var x = 0; x < grid.GetLength(0); x++)
        {
            for (var y = 0; y < grid.GetLength(1); y++)
            {
                if (grid[x, y] is not Cell.Empty)
                    points.Add(new Point(x, y));
                if (grid[x, y] is Cell.Pivot)
                    pivot = new Point(x, y);
            }
        }

        var origin = byPivot ? pivot ?? throw new ArgumentException("pivot \"X\" не найден") : Point.Zero;
        return [.. points.Select(point => point - origin)];
    }

    private static List<List<Cell>> ReadRows(PatternReader reader)
    {
        List<List<Cell>> rows = [];
        var isOpen = false;
        PatternToken? previous = null;
        while (reader.Next())
        {
            var current = reader.Current;
            // Skipping leaves previous alone, so a line break splits nothing: the tokens on either
            // side are checked as neighbours.
            if (current.Skip)
                continue;

            if (previous is { } before && !before.Allows(current, isOpen))
            {
                throw new ArgumentException(
                    $"not the correct format, expected:\"{before.ExpectedNextToken}\", but result is:\"{current.Token}\"");
            }

            switch (current.Token, isOpen)
            {
                case (PatternToken.BEGIN, true):
                    throw new ArgumentException("token opened already");
                case (PatternToken.END, false):
                    throw new ArgumentException("token not opened END");
                case (PatternToken.DELIM, false):
                    throw new InvalidOperationException("token not opened DELIM");
                case (PatternToken.EXIST or PatternToken.PIVOT, false):
                    throw new InvalidOperationException("token not opened VALUE");
                case (PatternToken.BEGIN, false):
                    rows.Add([]);
                    isOpen = true;
                    break;
                case (PatternToken.END, true):
                    isOpen = false;
                    break;
                // This case must stay below those for "[" and "]", which it would otherwise
                // swallow. A "|" in a row and a space between rows match no case, since passing
                // the checks is all they need.
                case (not PatternToken.DELIM, true):
                    rows[^1].Add(current.ToValue());
                    break;
            }

            previous = current;
        }

        return isOpen ? throw new InvalidOperationException() : rows;
    }
}
