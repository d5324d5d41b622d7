namespace Starwhisker.Platform;

/// <summary>What a camera keeps clear where it opens, marks in the world and the places on the screen that cover them,
/// and the search for the view that covers the fewest.</summary>
public sealed class ClearSight
{
    // The places tried are this fraction of the view apart: the kept mark must stay wholly in view, so the search never
    // spans more than a view, and this many steps of it stay cheap enough for opening and resizing.
    private const float StepOfView = 1f / 128;

    private readonly List<Place> _places = [];
    private readonly List<int> _order = [];

    /// <summary>The marks, in world units.</summary>
    public List<Rect> Marks { get; } = [];

    /// <summary>What covers the screen, in pixels from the bottom left, whatever the camera looks at.</summary>
    public List<Rect> Covers { get; } = [];

    /// <summary>The mark, in world units, that must be wholly in view and clear; given with the camera's aim.</summary>
    public Rect? Kept { get; internal set; }

    internal void Clear()
    {
        Marks.Clear();
        Covers.Clear();
    }

    /// <summary>Of the places for the middle of a view between low and high, the one that covers the fewest marks, and of
    /// those the nearest to from; with a kept mark, only places that hold it wholly in view, where any do.</summary>
    internal (Vector2 Place, int Covered) Search(Vector2 from, Vector2 low, Vector2 high, Vector2 view, Vector2 screenSize)
    {
        if (Kept is { } kept)
        {
            var (keptLow, keptHigh) = (Vector2.Max(low, kept.Max - view / 2), Vector2.Min(high, kept.Min + view / 2));
            if (keptLow.X <= keptHigh.X && keptLow.Y <= keptHigh.Y)
                (low, high) = (keptLow, keptHigh);
        }

        var step = Vector2.Max(view * StepOfView, new(1e-4f));
        var (columns, rows) = ((int)MathF.Ceiling((high.X - low.X) / step.X), (int)MathF.Ceiling((high.Y - low.Y) / step.Y));
        _places.Clear();
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                var place = Vector2.Min(low + new Vector2(column, row) * step, high);
                _places.Add(new(Vector2.DistanceSquared(place, from), _places.Count, place));
            }
        }

        // Nearest first, so that the first clear place ends the search, and a place farther than the best so far is
        // looked at only for whether it covers fewer, which the marks covered last tell soonest.
        _places.Sort();
        var (best, fewest) = (from, CountCovered(Rect.Around(from, view), screenSize, int.MaxValue));
        foreach (var candidate in _places)
        {
            if (fewest == 0)
                break;

            var covered = CountCovered(Rect.Around(candidate.Point, view), screenSize, fewest - 1);
            if (covered < fewest)
                (best, fewest) = (candidate.Point, covered);
        }

        return (best, fewest);
    }

    /// <summary>How many marks a view leaves partly under a cover, counting no further than past most; a kept mark out
    /// of view or covered weighs more than all.</summary>
    internal int CountCovered(Rect view, Vector2 screenSize, int most)
    {
        var screen = new Rect(Vector2.Zero, screenSize);
        var scale = screenSize / view.Size;
        var count = 0;
        if (Kept is { } kept)
        {
            // Against the screen's edge, the rounding of a float must not put the kept mark out of view.
            var (mark, roomy) = (OnScreen(kept, view, scale), new Rect(new(-0.5f), screenSize + new Vector2(0.5f)));
            if (!roomy.Contains(mark.Min) || !roomy.Contains(mark.Max) || IsCovered(mark))
                count += Marks.Count + 1;
        }

        if (_order.Count != Marks.Count)
        {
            _order.Clear();
            for (var index = 0; index < Marks.Count; index++)
                _order.Add(index);
        }

        for (var position = 0; position < _order.Count && count <= most; position++)
        {
            // A mark that only peeks into the screen still shows under a cover. The next place, a step away, most
            // likely covers it too, so it is looked at first there.
            if (IsCovered(OnScreen(Marks[_order[position]], view, scale).Intersect(screen)))
            {
                count++;
                (_order[0], _order[position]) = (_order[position], _order[0]);
            }
        }

        return count;
    }

    private static Rect OnScreen(Rect mark, Rect view, Vector2 scale) => new((mark.Min - view.Min) * scale, (mark.Max - view.Min) * scale);

    private bool IsCovered(Rect mark)
    {
        if (mark.IsEmpty)
            return false;

        foreach (var cover in Covers)
        {
            if (cover.Overlaps(mark))
                return true;
        }

        return false;
    }

    private readonly record struct Place(float Distance, int Index, Vector2 Point) : IComparable<Place>
    {
        public int CompareTo(Place other) => Distance != other.Distance ? Distance.CompareTo(other.Distance) : Index.CompareTo(other.Index);
    }
}
