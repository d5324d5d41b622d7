namespace Starwhisker.Platform;

/// <summary>Cuts out of a frame the quads that meet the damaged rectangles, each clipped to its rectangle.</summary>
internal static class Patcher
{
    /// <returns>The pixels that the patch covers, counted as often as they are covered.</returns>
    /// <param name="backdrop">If it is shown, it is copied in place of the quads of the background layer.</param>
    public static long Build(DrawList whole, Damage damage, DrawList patch, Backdrop? backdrop = null)
    {
        patch.Begin(whole.Background, isPatch: true);
        var vertices = whole.Vertices;
        var bounds = damage.Bounds;
        long fill = 0;
        foreach (var rect in damage.Rects)
        {
            var first = LastHiding(damage, rect);
            if (backdrop is { IsShown: true } && first < backdrop.LayerQuads)
                (fill, first) = (fill + backdrop.AddCopy(patch, rect), backdrop.LayerQuads);
            else if (first < 0)
                fill += Clear(patch, rect, whole.Background);

            foreach (ref readonly var batch in whole.Batches)
            {
                var clip = batch.Clip.Intersect(rect);
                var end = (batch.FirstVertex + batch.VertexCount) / 4;
                if (clip.IsEmpty || end <= first)
                    continue;

                patch.Clip(clip);
                for (var quad = Math.Max(first, batch.FirstVertex / 4); quad < end; quad++)
                {
                    // Most quads lie apart from the rectangle: tell those before measuring what they cover.
                    ref readonly var each = ref bounds[quad];
                    if (each.X >= clip.Right || each.Right <= clip.X || each.Y >= clip.Bottom || each.Bottom <= clip.Y)
                        continue;

                    var covered = each.Intersect(clip).Area;
                    if (covered == 0)
                        continue;

                    patch.AddQuad(batch.Sheet, Quads.Corners(vertices, quad));
                    fill += covered;
                }
            }
        }

        patch.EndBatch();
        return fill;
    }

    private static long Clear(DrawList patch, PixelRect rect, Color color) =>
        Quads.AddRect(patch, null, rect, new(color.R, color.G, color.B, 1), Vector2.Zero, Vector2.Zero);

    /// <summary>The last quad that hides the whole rectangle: nothing before it shows there.</summary>
    /// <returns>-1 if there is none, and the background shows through.</returns>
    private static int LastHiding(Damage damage, PixelRect rect)
    {
        var hiders = damage.Hiders;
        for (var i = hiders.Length - 1; i >= 0; i--)
        {
            if (hiders[i].Hidden.Intersect(rect) == rect)
                return hiders[i].Quad;
        }

        return -1;
    }
}
