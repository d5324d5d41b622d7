/*
 * Describes the exchange of two cells that share a side; the constructor rejects other pairs, and
 * the axis and directions are derived from the cells on each read. The order of the cells decides
 * the directions but not equality.
 */
namespace Starwhisker.Engine;

/// <summary>Two neighbouring cells to exchange; equal to the swap of the same cells the other way round.</summary>
public sealed class Swap : IEquatable<Swap>
{
    public Swap(Point first, Point second)
    {
        if (!IsValid(first, second))
        {
            var reason = first == second
                ? "нельзя переместить ячейки с одинаковыми координатами"
                : "не коректные координаты ячеек для перемещения";
            throw new ArgumentException($"{nameof(Swap)}: {reason}, first:{first}, second:{second}");
        }

        (First, Second) = (first, second);
    }

    public Point First { get; set; }
    public Point Second { get; set; }

    public Orientation Orientation => First.X == Second.X ? Orientation.Vertical : Orientation.Horizontal;

    /// <summary>
    /// Y grows downwards, so (2, 3) to (2, 4) gives Bottom, and the reverse swap gives Top.
    /// </summary>
    public Direction FirstDirection => Orientation is Orientation.Vertical
        ? First.Y <= Second.Y ? Direction.Bottom : Direction.Top
        : First.X <= Second.X ? Direction.Right : Direction.Left;

    public Direction SecondDirection => FirstDirection.Invert();

    /// <summary>
    /// Steps along both axes must add up to 1: the same cell gives 0 and a diagonal neighbour 2.
    /// </summary>
    public static bool IsValid(Point first, Point second) => Math.Abs(first.X - second.X) + Math.Abs(first.Y - second.Y) == 1;

    /// <summary>
    /// Binds to the static object.Equals, which accepts null on either side.
    /// </summary>
    public static bool operator ==(Swap? a, Swap? b) => Equals(a, b);
    public static bool operator !=(Swap? a, Swap? b) => !Equals(a, b);

    public bool Equals(Swap? other) => other is not null
        && ((First, Second) == (other.First, other.Second) || (First, Second) == (other.Second, other.First));

    public override bool Equals(object? obj) => Equals(obj as Swap);

    /// <summary>
    /// A sum ignores order, so a swap and its reverse hash alike, as their equality requires.
    /// </summary>
    public override int GetHashCode() => (First + Second).GetHashCode();

    public override string ToString() => $"[Swap(First:{First}, Second:{Second})]";
}
