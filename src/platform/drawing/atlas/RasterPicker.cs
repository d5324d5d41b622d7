using System.Runtime.InteropServices;

namespace Starwhisker.Platform;

/// <summary>Chooses the raster to paint a picture with, and decides when a new one is worth making.</summary>
internal sealed class RasterPicker(Atlas atlas)
{
    private const float VisibleBlur = 1.25f;
    private const float RoomToGrow = 1.4f;
    private const float RestingTolerance = 1.01f;
    private const int LargestAreaWaitedFor = 128 * 128;
    private const float SpeckPixels = 8;
    private const float SpeckRasterPixels = 64;

    /// <param name="scale">Pixels to a unit of the picture, as it is drawn now.</param>
    /// <param name="restingScale">The same once it has popped in, or zero where that is not known.</param>
    /// <param name="sight">Where the picture is placed on the window, if it is known.</param>
    public Raster Pick(Picture picture, Vector2 scale, Vector2 restingScale, Sight? sight = null)
    {
        scale = Limit(picture, scale);
        var (best, misfit, coming) = ((Raster?)null, float.PositiveInfinity, (Raster?)null);
        foreach (var raster in CollectionsMarshal.AsSpan(picture.Rasters))
        {
            if (!raster.IsUsable)
                coming = raster;
            else if (raster.Misfit(scale) is var candidate && candidate < misfit)
                (best, misfit) = (raster, candidate);
        }

        if (best is null)
            best = coming is null ? atlas.Add(picture, FirstScale(picture, scale, restingScale), isUrgent: true, sight) : Hurry(coming);
        else if (misfit > 1 && coming is null)
            best = Improve(best, scale, restingScale, sight);

        best.LastDrawn = atlas.Frame;
        return best;
    }

    /// <summary>Has a first raster made without waiting for it, unless the picture has one.</summary>
    /// <returns>Whether the picture has nothing yet to be painted with.</returns>
    public bool IsComing(Picture picture, Vector2 scale, Vector2 restingScale)
    {
        foreach (var raster in CollectionsMarshal.AsSpan(picture.Rasters))
        {
            if (raster.IsUsable)
                return false;
        }

        return picture.Rasters.Count > 0
            || !atlas.Add(picture, FirstScale(picture, Limit(picture, scale), restingScale), isUrgent: false).IsUsable;
    }

    /// <summary>The frame waits for a raster that was to come in its own time, now that nothing can stand in for it.</summary>
    private static Raster Hurry(Raster coming)
    {
        coming.IsUsable = true;
        return coming;
    }

    private Raster Improve(Raster best, Vector2 scale, Vector2 restingScale, Sight? sight)
    {
        var picture = best.Picture;
        if (best.Enlargement(scale) > VisibleBlur && IsBlurredByAll(picture, scale))
        {
            // It may be growing still, but a big picture is too costly to make on a guess.
            var isLastStep = best.OwnsSheet || scale.X <= restingScale.X * RestingTolerance;
            var ahead = Limit(picture, isLastStep ? Vector2.Max(scale, restingScale) : scale * RoomToGrow);
            var larger = atlas.Add(picture, ahead, isUrgent: best.Region.Width * best.Region.Height <= LargestAreaWaitedFor, sight);
            return larger.IsUsable ? larger : best;
        }

        if (picture.Watch.Observe(scale, atlas.Frame) is { } settled && !IsSuited(picture, settled))
            atlas.Add(picture, settled, isUrgent: false);
        return best;
    }

    private static bool IsBlurredByAll(Picture picture, Vector2 scale)
    {
        foreach (var raster in picture.Rasters)
        {
            if (raster.Enlargement(scale) <= VisibleBlur)
                return false;
        }

        return true;
    }

    private static bool IsSuited(Picture picture, Vector2 scale) => picture.Rasters.Exists(raster => raster.Misfit(scale) <= 1);

    /// <summary>What first shows as a speck is about to grow.</summary>
    private static Vector2 FirstScale(Picture picture, Vector2 scale, Vector2 restingScale)
    {
        var side = MathF.Max(picture.Bounds.Width, picture.Bounds.Height);
        var isSpeck = restingScale == Vector2.Zero && MathF.Max(scale.X, scale.Y) * side < SpeckPixels;
        return Limit(picture, isSpeck ? new Vector2(SpeckRasterPixels / side) : Vector2.Max(scale, restingScale));
    }

    private static Vector2 Limit(Picture picture, Vector2 scale) => Vector2.MinNative(scale, new Vector2(picture.LargestScale));
}
