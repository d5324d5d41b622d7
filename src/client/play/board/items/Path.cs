namespace Starwhisker.Play;

/// <summary>One point on the way that an item has still to travel.</summary>
/// <param name="FadeTo">For a teleport, the point beyond its entry.</param>
/// <param name="FadeFrom">For a teleport, the point before its exit.</param>
internal readonly record struct Path(Point FadeTo, Point FadeFrom, Point Position)
{
    public Path(Point to) : this(to, to, to) => MoveType = MoveType.Fall;

    public MoveType MoveType { get; } = MoveType.Teleport;

    /// <summary>The point lies behind a generator or an exit, where nothing is to be seen.</summary>
    public bool IsOutside { get; private init; }

    public static implicit operator Path(Point point) => new(point);

    public static implicit operator Point(Path path) => path.Position;

    public static Path Beyond(Point tile, Direction side) => new(tile + Point.Direction(side)) { IsOutside = true };

    public Vector2 ToVector2() => Position.ToVector2();

    /// <summary>The position on the stretch that ends at this point.</summary>
    public Vector2 LerpFrom(Vector2 from, float ratio) => (MoveType, ratio) switch
    {
        (MoveType.Fall, _) => Vector2.Lerp(from, ToVector2(), ratio),
        (_, <= 0.5f) => Vector2.Lerp(from, FadeTo.ToVector2(), ratio),
        _ => Vector2.Lerp(FadeFrom.ToVector2(), ToVector2(), 2 * (ratio - 0.5f)),
    };

    /// <summary>The edge that an item is passing through on the stretch that ends at this point, if any.</summary>
    public Crossing? CrossingFrom(Path from, float ratio)
    {
        if (MoveType == MoveType.Teleport)
            return ratio <= 0.5f ? new(from.Position, FadeTo) : new(Position, FadeFrom);

        return from.IsOutside ? new(Position, from.Position) : IsOutside ? new(from.Position, Position) : null;
    }

    /// <summary>The step on the board from this point towards where the item has come from.</summary>
    public Point WayBack(Path from) => (MoveType == MoveType.Teleport ? FadeFrom : from.Position) - Position;
}
