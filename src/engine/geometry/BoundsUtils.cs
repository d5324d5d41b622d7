/*
 * Finds the smallest box around the tiles in one pass over their positions.
 */
namespace Starwhisker.Engine;

/// <summary>Measures a level.</summary>
public static class BoundsUtils
{
    public static Bounds Calculate(LevelTileDescription[] tiles)
    {
        // Minima start at the largest int and maxima at the smallest, so the first tile sets all
        // four.
        var (minX, minY, maxX, maxY) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        foreach (var tile in tiles)
        {
            (minX, maxX) = (Math.Min(minX, tile.Position.X), Math.Max(maxX, tile.Position.X));
            (minY, maxY) = (Math.Min(minY, tile.Position.Y), Math.Max(maxY, tile.Position.Y));
        }

        return new Bounds(minX, minY, maxX, maxY);
    }
}
