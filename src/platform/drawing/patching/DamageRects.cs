using System.Runtime.InteropServices;

namespace Starwhisker.Platform;

/// <summary>A few rectangles that hold every pixel they are given: close ones are joined, and the nearest when many.</summary>
internal sealed class DamageRects
{
    /// <summary>Enough for the motes and leaves that drift over a map; each costs a draw call for each batch it meets.</summary>
    private const int Most = 24;

    private readonly List<PixelRect> _rects = [];

    public ReadOnlySpan<PixelRect> Rects => CollectionsMarshal.AsSpan(_rects);

    public long Area { get; private set; }

    public void Clear()
    {
        _rects.Clear();
        Area = 0;
    }

    public void Add(PixelRect rect)
    {
        if (rect.IsEmpty)
            return;

        foreach (var each in _rects)
        {
            if (each.Intersect(rect) == rect)
                return;
        }

        // Joining costs no more than the two apart would, and the joined one may now reach others.
        for (var i = _rects.Count - 1; i >= 0; i--)
        {
            var joined = _rects[i].Union(rect);
            if (joined.Area > _rects[i].Area + rect.Area && !_rects[i].Overlaps(rect))
                continue;

            rect = joined;
            _rects.RemoveAt(i);
            i = _rects.Count;
        }

        if (_rects.Count < Most)
            _rects.Add(rect);
        else
            JoinNearest(rect);

        Area = 0;
        foreach (var each in _rects)
            Area += each.Area;
    }

    /// <summary>Joins the rectangle to the one that it grows the least, which may then overlap others.</summary>
    private void JoinNearest(PixelRect rect)
    {
        var (nearest, least) = (0, long.MaxValue);
        for (var i = 0; i < _rects.Count; i++)
        {
            var added = _rects[i].Union(rect).Area - _rects[i].Area;
            if (added < least)
                (nearest, least) = (i, added);
        }

        var joined = _rects[nearest].Union(rect);
        _rects.RemoveAt(nearest);
        Add(joined);
    }
}
