namespace Starwhisker.Platform;

/// <summary>The quads of a draw list, four vertices each.</summary>
internal static class Quads
{
    public static ReadOnlySpan<Vertex> Corners(ReadOnlySpan<Vertex> vertices, int quad) => vertices.Slice(4 * quad, 4);

    /// <summary>The pixels that a quad may touch.</summary>
    public static PixelRect Bounds(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        for (var i = 1; i < corners.Length; i++)
            (min, max) = (Vector2.Min(min, corners[i].Position), Vector2.Max(max, corners[i].Position));

        return PixelRect.Covering(min, max);
    }
}
