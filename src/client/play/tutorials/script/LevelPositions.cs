namespace Starwhisker.Play;

/// <summary>The tiles that a step lights, and which two of them are to be swapped.</summary>
public sealed record LevelPositions
{
    private static readonly Point Nowhere = new(-1, -1);

    public List<TileMaskPoint> Points = [];
    public int SwapFirst;
    public int SwapSecond = 1;

    public bool HasPoints => Points.Count > 0;

    public Point FirstPoint => PointAt(SwapFirst);

    public Point SecondPoint => PointAt(SwapSecond);

    /// <summary>Null unless the two points are neighbours.</summary>
    public Swap? Swap => Points.Count > 1 && Swap.IsValid(FirstPoint, SecondPoint) ? new(FirstPoint, SecondPoint) : null;

    /// <summary>The tiles that take touches.</summary>
    public List<Point> GetPoints() => Points.Count switch
    {
        0 => [],
        1 => [FirstPoint],
        _ => [FirstPoint, SecondPoint],
    };

    private Point PointAt(int index) => Points.ElementAtOrDefault(index)?.Point ?? Nowhere;
}
