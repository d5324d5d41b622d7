namespace Starwhisker.Engine;

/// <summary>The smallest and largest tile coordinates of a level, both ends inclusive.</summary>
public readonly record struct Bounds(int MinX, int MinY, int MaxX, int MaxY)
{
    public int Width => Math.Abs(MaxX - MinX + 1);
    public int Height => Math.Abs(MaxY - MinY + 1);

    public bool Contains(Point point) => MinX <= point.X && point.X <= MaxX && MinY <= point.Y && point.Y <= MaxY;
}
