using System.Runtime.InteropServices;

namespace Starwhisker.Platform;

/// <summary>One frame as the host draws it: quads from back to front, four vertices each, in batches.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> _batches = [];
    private Vertex[] _vertices = new Vertex[4 * Quads.Expected];
    private int _count;
    private int _batchStart;
    private Sheet? _sheet;
    private PixelRect _clip;

    /// <summary>The vertices of a quad that make its two triangles.</summary>
    public static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];

    public Color Background { get; private set; }

    /// <summary>Drawn over the picture that the renderer kept last, rather than on a clear background.</summary>
    public bool IsPatch { get; private set; }

    /// <summary>Whether the renderer keeps the picture for patches to come; if not, it may draw straight to the screen.</summary>
    public bool KeepsPicture { get; internal set; }

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _count);

    public ReadOnlySpan<Vertex> VerticesOf(in DrawBatch batch) => _vertices.AsSpan(batch.FirstVertex, batch.VertexCount);

    /// <summary>Whether the batch hides all that is behind it, so that blending would be wasted on it.</summary>
    public bool IsOpaque(in DrawBatch batch)
    {
        if (batch.Sheet is { IsOpaque: false })
            return false;

        foreach (ref readonly var vertex in VerticesOf(batch))
        {
            if (vertex.Color.W < 1)
                return false;
        }

        return true;
    }

    internal void Begin(Color background, bool isPatch = false)
    {
        (Background, IsPatch) = (background, isPatch);
        _batches.Clear();
        _count = _batchStart = 0;
    }

    internal void Clip(PixelRect clip)
    {
        if (clip == _clip)
            return;

        EndBatch();
        _clip = clip;
    }

    internal Span<Vertex> AddQuad(Sheet? sheet) => AddQuads(sheet, 1);

    /// <returns>The corners of the quads added, four to each, for the caller to fill.</returns>
    private Span<Vertex> AddQuads(Sheet? sheet, int quads)
    {
        if (sheet != _sheet)
        {
            EndBatch();
            _sheet = sheet;
        }

        var corners = 4 * quads;
        if (_count + corners > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(2 * _vertices.Length, _count + corners));
        _count += corners;
        return _vertices.AsSpan(_count - corners, corners);
    }

    internal void AddQuad(Sheet? sheet, ReadOnlySpan<Vertex> corners) => corners.CopyTo(AddQuad(sheet));

    /// <summary>Adds the quads of another list's batch, under its clip, in one copy.</summary>
    internal void AddBatch(DrawList list, in DrawBatch batch)
    {
        Clip(batch.Clip);
        list.VerticesOf(batch).CopyTo(AddQuads(batch.Sheet, batch.VertexCount / 4));
    }

    internal void EndBatch()
    {
        if (_count > _batchStart)
            _batches.Add(new(_sheet, _clip, _batchStart, _count - _batchStart));
        _batchStart = _count;
    }
}
