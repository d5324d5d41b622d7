namespace Starwhisker.Platform;

/// <summary>Cuts out of a frame the quads that meet the damaged rectangles, each clipped to its rectangle over a clear one.</summary>
internal static class Patcher
{
    /// <returns>The pixels that the patch covers, counted as often as they are covered.</returns>
    public static long Build(DrawList whole, IReadOnlyList<PixelRect> rects, DrawList patch)
    {
        patch.Begin(whole.Background, isPatch: true);
        var background = new Vector4(whole.Background.R, whole.Background.G, whole.Background.B, 1);
        var vertices = whole.Vertices;
        long fill = 0;
        foreach (var rect in rects)
        {
            patch.Clip(rect);
            var (min, max) = (new Vector2(rect.X, rect.Y), new Vector2(rect.Right, rect.Bottom));
            var clear = patch.AddQuad(null);
            clear[0] = new(min, background, Vector2.Zero);
            clear[1] = new(new(max.X, min.Y), background, Vector2.Zero);
            clear[2] = new(max, background, Vector2.Zero);
            clear[3] = new(new(min.X, max.Y), background, Vector2.Zero);
            fill += rect.Area;

            foreach (ref readonly var batch in whole.Batches)
            {
                var clip = batch.Clip.Intersect(rect);
                if (clip.IsEmpty)
                    continue;

                patch.Clip(clip);
                for (var quad = batch.FirstVertex / 4; quad < (batch.FirstVertex + batch.VertexCount) / 4; quad++)
                {
                    var corners = Quads.Corners(vertices, quad);
                    var covered = Quads.Bounds(corners).Intersect(clip).Area;
                    if (covered == 0)
                        continue;

                    patch.AddQuad(batch.Sheet, corners);
                    fill += covered;
                }
            }
        }

        patch.EndBatch();
        return fill;
    }
}
