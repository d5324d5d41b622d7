using System.Runtime.InteropServices;

namespace Starwhisker.Platform;

/// <summary>A few rectangles that hold every pixel they are given: close ones are joined, and so are the nearest when many.</summary>
internal sealed class DamageRects
{
    /// <summary>Enough for the motes and leaves that drift over a map; each costs a draw call for every batch that it meets.</summary>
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

        _rects.Add(rect);
        if (_rects.Count > Most)
            JoinNearest();

        Area = 0;
        foreach (var each in _rects)
            Area += each.Area;
    }

    /// <summary>Joins the two whose union adds the least, which may then overlap others.</summary>
    private void JoinNearest()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < _rects.Count; i++)
        {
            for (var j = i + 1; j < _rects.Count; j++)
            {
                var added = _rects[i].Union(_rects[j]).Area - _rects[i].Area - _rects[j].Area;
                if (added < least)
                    (first, second, least) = (i, j, added);
            }
        }

        var joined = _rects[first].Union(_rects[second]);
        _rects.RemoveAt(second);
        _rects.RemoveAt(first);
        Add(joined);
    }
}
