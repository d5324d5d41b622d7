namespace Starwhisker.Play;

/// <summary>The tile views of the board.</summary>
public sealed class PlayerTileViewController(Bounds bounds) : Controller
{
    [Inject] private readonly IInjector _injector = null!;

    private readonly Dictionary<Point, TileView> _tiles = [];

    public IReadOnlyCollection<TileView> Tiles => _tiles.Values;

    /// <summary>The view of a tile; null for a hole, and outside the board.</summary>
    public TileView? this[Point tile] => _tiles.GetValueOrDefault(tile);

    public TileView? this[int x, int y] => this[new(x, y)];

    /// <summary>A tile's column and row, counted from the board's corner.</summary>
    public Point GetPosition(int x, int y) => new(x - bounds.MinX, y - bounds.MinY);

    public void Add(CreateEvent.TileInfo tileInfo)
    {
        var view = _tiles[tileInfo.Position] = new(tileInfo);
        var index = GetPosition(view.Position.X, view.Position.Y);
        _injector.Inject(view);
        view.SetContent(int.IsEvenInteger(index.X + index.Y));
    }

    /// <summary>Puts arrows between the tiles, unless everything falls downwards as a player expects.</summary>
    public void ShowGravity()
    {
        if (Tiles.All(view => view.Gravity == Direction.Bottom))
            return;

        foreach (var view in Tiles.Where(view => this[view.Position + Point.Direction(view.Gravity)] is not null))
            view.Background.ShowFlow(view.Gravity);
    }

    public void RemoveAll()
    {
        foreach (var view in _tiles.Values)
            view.Dispose();

        _tiles.Clear();
    }
}
