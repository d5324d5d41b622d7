namespace Starwhisker.Engine;

/// <summary>One found shape: its cells, the cell from which it was found, and the bonus item that it leaves there.</summary>
internal sealed class Match(Point pivot, Point[] combination, Item? generateItem = null, int priority = 0)
    : IComparable<Match>, IComparable
{
    public Match() : this(Point.Zero, [])
    {
    }

    public Match(Point pivot, Point[] combination, int priority) : this(pivot, combination, null, priority)
    {
    }

    public Point[] Combination { get; set; } = combination;
    public Item? GenerateItem { get; set; } = generateItem;
    public Point Pivot { get; set; } = pivot;
    public int Priority { get; set; } = priority;

    public int CompareTo(Match? other) => other is null ? 1 : Priority.CompareTo(other.Priority);

    public int CompareTo(object? obj) => CompareTo(obj as Match);
}
