namespace Starwhisker.Platform;

/// <summary>A few rectangles that hold every pixel they are given: close ones are joined, and the nearest when many.</summary>
internal sealed class DamageRects
{
    /// <summary>Enough for the motes and leaves that drift over a map; each costs a draw call for each batch it meets.</summary>
    private const int Most = 24;

    private readonly PixelRect[] _rects = new PixelRect[Most];
    private int _count;

    /// <summary>The rectangle that held the last one given: the quads of a sprite or a run of particles fall together.</summary>
    private int _held = -1;

    /// <summary>Summed when asked, since most frames add many rectangles and ask once; negative until then.</summary>
    private long _area;

    public ReadOnlySpan<PixelRect> Rects => _rects.AsSpan(0, _count);

    public long Area
    {
        get
        {
            if (_area < 0)
            {
                _area = 0;
                foreach (var each in Rects)
                    _area += each.Area;
            }

            return _area;
        }
    }

    public void Clear() => (_count, _held, _area) = (0, -1, 0);

    public void Add(PixelRect rect)
    {
        if (rect.IsEmpty || _held >= 0 && Holds(_rects[_held], rect))
            return;

        for (var i = 0; i < _count; i++)
        {
            if (Holds(_rects[i], rect))
            {
                _held = i;
                return;
            }
        }

        (_held, _area) = (-1, -1);

        // Joining costs no more than the two apart would, and the joined one may now reach others.
        for (var i = _count - 1; i >= 0; i--)
        {
            var each = _rects[i];
            if (!Overlap(each, rect) && Joined(each, rect) > AreaOf(each) + AreaOf(rect))
                continue;

            rect = each.Union(rect);
            RemoveAt(i);
            i = _count;
        }

        if (_count < Most)
        {
            _held = _count;
            _rects[_count++] = rect;
        }
        else
            JoinNearest(rect);
    }

    // The rectangles kept are never empty, so these need not ask.
    private static bool Holds(in PixelRect outer, in PixelRect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    private static bool Overlap(in PixelRect one, in PixelRect other) =>
        one.X < other.Right && other.X < one.Right && one.Y < other.Bottom && other.Y < one.Bottom;

    private static long AreaOf(in PixelRect rect) => (long)rect.Width * rect.Height;

    private static long Joined(in PixelRect one, in PixelRect other) =>
        (long)(Math.Max(one.Right, other.Right) - Math.Min(one.X, other.X))
        * (Math.Max(one.Bottom, other.Bottom) - Math.Min(one.Y, other.Y));

    private void RemoveAt(int index)
    {
        _count--;
        Array.Copy(_rects, index + 1, _rects, index, _count - index);
    }

    /// <summary>Joins the rectangle to the one that it grows the least, which may then overlap others.</summary>
    private void JoinNearest(PixelRect rect)
    {
        var (nearest, least) = (0, long.MaxValue);
        for (var i = 0; i < _count; i++)
        {
            var added = Joined(_rects[i], rect) - AreaOf(_rects[i]);
            if (added < least)
                (nearest, least) = (i, added);
        }

        var joined = _rects[nearest].Union(rect);
        RemoveAt(nearest);
        Add(joined);
    }
}
