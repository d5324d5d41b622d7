using System.Runtime.Intrinsics;

namespace Starwhisker.Platform;

/// <summary>The quads of a draw list, four vertices each.</summary>
internal static class Quads
{
    /// <summary>The quads that a draw list has room for at first.</summary>
    public const int Expected = 1024;

    public static ReadOnlySpan<Vertex> Corners(ReadOnlySpan<Vertex> vertices, int quad) => vertices.Slice(4 * quad, 4);

    /// <summary>The pixels that a quad may touch.</summary>
    public static PixelRect Bounds(ReadOnlySpan<Vertex> corners)
    {
        // The processor's own minimum and maximum: those of Vector2 also order NaNs and signed zeros, which no place on
        // screen needs, and took half the time of describing a frame's quads.
        var (a, b, c, d) = (corners[0].Position.AsVector128(), corners[1].Position.AsVector128(),
            corners[2].Position.AsVector128(), corners[3].Position.AsVector128());
        var min = Vector128.MinNative(Vector128.MinNative(a, b), Vector128.MinNative(c, d));
        var max = Vector128.MaxNative(Vector128.MaxNative(a, b), Vector128.MaxNative(c, d));
        return PixelRect.Covering(min.AsVector2(), max.AsVector2());
    }

    /// <summary>Adds an unturned quad over a rectangle, clipped to it, its texels running from one corner to the other.</summary>
    /// <returns>The pixels that it covers.</returns>
    public static long AddRect(DrawList list, Sheet? sheet, PixelRect rect, Vector4 color, Vector2 uvMin, Vector2 uvMax)
    {
        var (min, max) = (new Vector2(rect.X, rect.Y), new Vector2(rect.Right, rect.Bottom));
        list.Clip(rect);
        var quad = list.AddQuad(sheet);
        quad[0] = new(min, color, uvMin);
        quad[1] = new(new(max.X, min.Y), color, new(uvMax.X, uvMin.Y));
        quad[2] = new(max, color, uvMax);
        quad[3] = new(new(min.X, max.Y), color, new(uvMin.X, uvMax.Y));
        return rect.Area;
    }

    /// <summary>The texels of its sheet that a quad may show: filtering reads one beyond its edge.</summary>
    public static PixelRect Texels(ReadOnlySpan<Vertex> corners, Sheet sheet)
    {
        var (min, max) = (corners[0].Uv, corners[0].Uv);
        for (var i = 1; i < corners.Length; i++)
            (min, max) = (Vector2.Min(min, corners[i].Uv), Vector2.Max(max, corners[i].Uv));

        var size = new Vector2(sheet.Width, sheet.Height);
        return PixelRect.Covering(min * size - Vector2.One, max * size + Vector2.One);
    }

    /// <summary>Whether the pixels that the quad shows were replaced by an upload.</summary>
    public static bool IsResampled(ReadOnlySpan<Vertex> corners, Sheet sheet, List<(Sheet Sheet, PixelRect Region)> uploaded)
    {
        var texels = Texels(corners, sheet);
        foreach (var (changed, region) in uploaded)
        {
            if (changed == sheet && texels.Overlaps(region))
                return true;
        }

        return false;
    }

    /// <summary>The pixels that an unrotated quad without alpha of its own covers whole, if it is one; its own pixels are
    /// not looked at.</summary>
    public static PixelRect? Hidden(ReadOnlySpan<Vertex> corners)
    {
        foreach (ref readonly var corner in corners)
        {
            if (corner.Color.W < 1)
                return null;
        }

        // Its triangles share the diagonal from the first corner to the third, and fill the rectangle that they span.
        var (first, second, third, fourth) = (corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position);
        var isRectangle = first.X != third.X && first.Y != third.Y
            && (second == new Vector2(third.X, first.Y) && fourth == new Vector2(first.X, third.Y)
                || second == new Vector2(first.X, third.Y) && fourth == new Vector2(third.X, first.Y));
        if (!isRectangle)
            return null;

        return PixelRect.Inside(Vector2.Min(first, third), Vector2.Max(first, third));
    }
}
