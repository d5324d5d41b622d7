namespace Starwhisker.Play;

/// <summary>Converts between the engine's cells and the level's content: a unit to a tile, centred, y upwards.</summary>
public sealed class PlayerConverter
{
    private static readonly Vector2 Step = new(PlayerConstants.TileWidth, -PlayerConstants.TileHeight);
    private static readonly Vector2 HalfTile = new(0.5f);

    private Vector2 _middle;

    public void SetSize(Bounds bounds) => _middle = new Vector2(bounds.MinX + bounds.MaxX, bounds.MinY + bounds.MaxY) / 2;

    public Vector2 TileToWorld(Vector2 tile) => (tile - _middle) * Step;

    public Vector2 TileToWorld(Point tile) => TileToWorld(tile.ToVector2());

    public Vector2 TileToWorld(float x, float y) => TileToWorld(new Vector2(x, y));

    /// <summary>The middle of a tile side, which the engine gives on a lattice twice as fine as the tiles'.</summary>
    public Vector2 EdgeToWorld(int x, int y) => TileToWorld(new Vector2(x, y) / 2 - HalfTile);

    /// <summary>The cell whose square holds a point of the content.</summary>
    public Point TouchToTile(Vector2 position)
    {
        var cell = position / Step + _middle + HalfTile;
        return new((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }
}
