using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Starwhisker.Platform;

/// <summary>
/// Finds where a frame's picture differs from the last one's. The lists are matched quad by quad in order, so that a quad
/// that comes or goes shifts none of the rest; wherever no quad came, went, moved or changed, the same quads cover every
/// pixel in the same order, and it looks as before.
/// </summary>
internal sealed class Damage
{
    /// <summary>How far the lists are searched for each other past a quad that differs: particles come and go in runs.</summary>
    private const int Lookahead = 48;

    private readonly DamageRects _rects = new();
    // As large from the start as a draw list, so that a busier scene seldom makes them grow.
    private Vertex[] _lastVertices = new Vertex[4 * Quads.Expected];
    private QuadKey[] _last = new QuadKey[Quads.Expected];
    private QuadKey[] _now = new QuadKey[Quads.Expected];
    private PixelRect[] _lastBounds = new PixelRect[Quads.Expected];
    private PixelRect[] _nowBounds = new PixelRect[Quads.Expected];
    private readonly List<(int Quad, PixelRect Hidden)> _hiders = new(Quads.Expected / 16);
    private int _lastCount;
    private Color _lastBackground;
    private PixelRect _screen;
    private bool _isWhole = true;

    /// <summary>Where the picture must be drawn again; only meaningful unless the whole of it must.</summary>
    public ReadOnlySpan<PixelRect> Rects => _rects.Rects;

    /// <summary>The pixels on screen that each quad of the frame may touch.</summary>
    public ReadOnlySpan<PixelRect> Bounds => _lastBounds.AsSpan(0, _lastCount);

    /// <summary>The quads of the frame that hide what is under them, such as a painted background, and where.</summary>
    public ReadOnlySpan<(int Quad, PixelRect Hidden)> Hiders => CollectionsMarshal.AsSpan(_hiders);

    /// <summary>The pixels in <see cref="Rects"/>.</summary>
    public long Area => _rects.Area;

    /// <summary>Whether nothing is known of the last picture, so that all of it must be drawn.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>Pixels that all the quads of the frame cover, counted as often as they are covered.</summary>
    public long Fill { get; private set; }

    /// <summary>Has the next frame drawn whole, as when the window lost its picture.</summary>
    public void Invalidate() => _isWhole = true;

    /// <summary>Compares the frame with the last one, and remembers it for the next.</summary>
    /// <param name="uploaded">The parts of sheets whose pixels changed since the last frame.</param>
    public void Find(DrawList list, PixelRect screen, List<(Sheet Sheet, PixelRect Region)> uploaded)
    {
        _rects.Clear();
        var vertices = list.Vertices;
        var count = vertices.Length / 4;
        IsWhole = _isWhole || screen != _screen || list.Background != _lastBackground;
        (_isWhole, _screen, _lastBackground) = (false, screen, list.Background);
        Describe(list, count);
        if (!IsWhole)
        {
            Match(vertices, count);
            if (uploaded.Count > 0)
                AddResampled(vertices, count, uploaded);
        }

        Remember(vertices, count);
    }

    private static bool SameCorners(ReadOnlySpan<Vertex> one, ReadOnlySpan<Vertex> other) =>
        MemoryMarshal.AsBytes(one).SequenceEqual(MemoryMarshal.AsBytes(other));

    private void Describe(DrawList list, int count)
    {
        if (_now.Length < count)
        {
            Array.Resize(ref _now, Math.Max(count, 2 * _now.Length));
            Array.Resize(ref _nowBounds, _now.Length);
        }

        Fill = 0;
        _hiders.Clear();
        var vertices = list.Vertices;
        foreach (ref readonly var batch in list.Batches)
        {
            var clip = batch.Clip.Intersect(_screen);
            for (var quad = batch.FirstVertex / 4; quad < (batch.FirstVertex + batch.VertexCount) / 4; quad++)
            {
                var corners = Corners(vertices, quad);
                _now[quad] = new(Hash(corners), batch.Sheet, batch.Clip);
                var bounds = _nowBounds[quad] = Quads.Bounds(corners).Intersect(clip);
                Fill += bounds.Area;
                if (batch.Sheet is { IsOpaque: true } && Quads.Hidden(corners) is { } hidden)
                    _hiders.Add((quad, hidden.Intersect(clip)));
            }
        }
    }

    /// <summary>Enough to tell most quads apart at a glance; those with the same hash are compared in full.</summary>
    private static int Hash(ReadOnlySpan<Vertex> corners)
    {
        // Two opposite corners' places and texels and the first one's colour, as raw bits, four words to a vertex: each
        // word is spread by an odd multiplier, so that a change to any one of them changes the hash.
        const ulong Spread = 0x9E3779B97F4A7C15;
        var bits = MemoryMarshal.Cast<Vertex, ulong>(corners);
        var hash = (bits[0] ^ bits[8] * Spread) * Spread;
        hash = (hash ^ bits[1] ^ bits[2] * Spread) * Spread;
        hash = (hash ^ bits[3] ^ bits[11] * Spread) * Spread;
        return (int)(hash ^ hash >> 32);
    }

    private static ReadOnlySpan<Vertex> Corners(ReadOnlySpan<Vertex> vertices, int quad) => Quads.Corners(vertices, quad);

    private bool Same(ReadOnlySpan<Vertex> vertices, int then, int now) =>
        _last[then] == _now[now] && SameCorners(Corners(_lastVertices, then), Corners(vertices, now));

    /// <summary>How many quads from these two on are the same in both lists; most of a frame is, so its corners are
    /// compared as one run of bytes first.</summary>
    private int SameRun(ReadOnlySpan<Vertex> vertices, int then, int now, int most)
    {
        var bytes = MemoryMarshal.AsBytes(_lastVertices.AsSpan(4 * then, 4 * most))
            .CommonPrefixLength(MemoryMarshal.AsBytes(vertices.Slice(4 * now, 4 * most)));
        var corners = bytes / (4 * Unsafe.SizeOf<Vertex>());
        for (var quad = 0; quad < corners; quad++)
        {
            if (_last[then + quad] != _now[now + quad])
                return quad;
        }

        return corners;
    }

    private void Match(ReadOnlySpan<Vertex> vertices, int count)
    {
        var (then, now) = (0, 0);
        while (then < _lastCount && now < count)
        {
            if (SameRun(vertices, then, now, Math.Min(_lastCount - then, count - now)) is > 0 and var same)
            {
                (then, now) = (then + same, now + same);
                continue;
            }

            // The nearest place where the lists meet again: quads went from the last list, or came into this one.
            // Their hashes are looked at first, as most quads passed on the way differ.
            var (gone, come) = (1, 1);
            var (lastHash, nowHash) = (_last[then].Hash, _now[now].Hash);
            for (var ahead = 1; ahead <= Lookahead; ahead++)
            {
                if (then + ahead < _lastCount && _last[then + ahead].Hash == nowHash && Same(vertices, then + ahead, now))
                {
                    (gone, come) = (ahead, 0);
                    break;
                }

                if (now + ahead < count && _now[now + ahead].Hash == lastHash && Same(vertices, then, now + ahead))
                {
                    (gone, come) = (0, ahead);
                    break;
                }
            }

            AddQuads(_lastBounds, then, gone);
            AddQuads(_nowBounds, now, come);
            (then, now) = (then + gone, now + come);
        }

        AddQuads(_lastBounds, then, _lastCount - then);
        AddQuads(_nowBounds, now, count - now);
    }

    private void AddQuads(PixelRect[] bounds, int first, int count)
    {
        for (var quad = first; quad < first + count; quad++)
            _rects.Add(bounds[quad]);
    }

    /// <summary>A quad that stayed as it was still looks different if the pixels that it shows were replaced.</summary>
    private void AddResampled(ReadOnlySpan<Vertex> vertices, int count, List<(Sheet Sheet, PixelRect Region)> uploaded)
    {
        for (var quad = 0; quad < count; quad++)
        {
            if (_now[quad].Sheet is not { } sheet)
                continue;

            if (Quads.IsResampled(Corners(vertices, quad), sheet, uploaded))
                _rects.Add(_nowBounds[quad]);
        }
    }

    private void Remember(ReadOnlySpan<Vertex> vertices, int count)
    {
        if (_lastVertices.Length < vertices.Length)
            _lastVertices = new Vertex[Math.Max(vertices.Length, 2 * _lastVertices.Length)];

        vertices.CopyTo(_lastVertices);
        (_last, _now, _lastCount) = (_now, _last, count);
        (_lastBounds, _nowBounds) = (_nowBounds, _lastBounds);
    }
}
