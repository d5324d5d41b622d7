namespace Starwhisker.Engine;

/// <summary>The board of one game: its tiles and their sides, both in the order of the level.</summary>
internal sealed partial class TileGrid : ITileGridProvider
{
    private const int MaxArea = 1 << 20;
    private static readonly Direction[] Sides = [Direction.Left, Direction.Right, Direction.Top, Direction.Bottom];

    private readonly IEngineNextRandom _random;
    private readonly IMatchesProvider _matches;
    private readonly OrderedDictionary<Point, Edge> _edges = [];

    // The same sides for lookups, which the ordered map cannot make without boxing its key.
    private readonly Dictionary<Point, Edge> _edgeAt = [];
    private readonly Dictionary<EdgeIndex, Edge> _teleports = [];

    // Every cell within the bounds, row by row; a hole is null.
    private readonly Tile?[] _cells;
    private readonly int _width;
    private readonly int _height;

    public TileGrid(IEngineNextRandom random, LevelDescription level, IEngineProviders providers, EngineEnvironment environment)
    {
        (_random, _matches) = (random, providers.MatchesProvider);
        Generator = new TileItemGenerator(level, random, providers, environment);
        Bounds = BoundsUtils.Calculate(level.Tiles);
        (_width, _height) = (Bounds.Width, Bounds.Height);
        _cells = (long)_width * _height <= MaxArea
            ? new Tile?[_width * _height]
            : throw new ArgumentException($"{nameof(TileGrid)}: the tiles are spread over {_width} by {_height} cells.");

        OrderedDictionary<Point, Tile> tiles = [];
        foreach (var (index, tile) in level.Tiles.Index())
            tiles[tile.Position] = _cells[CellIndex(tile.Position)] = new Tile(this, tile, providers, index + 1);
        Tiles = [.. tiles.Values];

        foreach (var (index, edge) in level.Edges.Index())
            Store(new Edge(this, edge, index + 1));
        foreach (var tile in Tiles)
            AddPlainEdges(tile);
        Link();
    }

    public Tile[] Tiles { get; }
    public int TileCount => Tiles.Length;
    public IEnumerable<Edge> Edges => _edges.Values;

    /// <summary>The generator edges.</summary>
    public List<Edge> Inputs { get; } = [];

    /// <summary>The tiles from which an artifact falls off the board.</summary>
    public Tile[] Exits { get; private set; } = [];

    public TileItemGenerator Generator { get; }
    public PositionConverter Converter { get; } = new();
    public Bounds Bounds { get; }

    public Tile? GetTile(Point tilePosition) => CellIndex(tilePosition) is >= 0 and var index ? _cells[index] : null;

    public Tile? GetTile(Point tilePosition, Direction direction) => GetTile(tilePosition + Point.Direction(direction));

    public Tile? GetTileBySwap(Swap? swap, Point tilePosition) =>
        GetTile(tilePosition == swap?.First ? swap.Second : tilePosition == swap?.Second ? swap.First : tilePosition);

    public Tile? GetTileByEdge(Point edgePosition, Direction direction) => GetTile(Converter.EdgeToTile(edgePosition, direction));

    public Edge? GetEdge(Point edgePosition) => _edgeAt.GetValueOrDefault(edgePosition);

    public Edge? GetEdgeByTile(Point tilePosition, Direction direction) => GetEdge(Converter.TileToEdge(tilePosition, direction));

    public Edge? GetEdgeBy(byte index, EdgeType type) => _teleports.GetValueOrDefault(new EdgeIndex(index, type));

    /// <summary>Adds a side, in place of any at its position.</summary>
    public void AddEdge(Edge edge)
    {
        Store(edge);
        Link();
    }

    /// <summary>Works out the neighbours, falls and exits, which every pass reads and only a change of layout alters.</summary>
    public void Link()
    {
        foreach (var tile in Tiles)
            tile.Link();

        Exits = Array.FindAll(Tiles, HasExit);
    }

    /// <summary>Takes over what lies on another grid of the same level.</summary>
    public void CopyFrom(TileGrid other)
    {
        for (var i = 0; i < Tiles.Length; i++)
            Tiles[i].CopyFrom(other.Tiles[i]);

        Generator.CopyFrom(other.Generator);
    }

    private static bool HasExit(Tile tile) =>
        tile.DirectionEdge is { Type: EdgeType.Output } edge && edge.Direction == tile.Direction.Invert();

    private int CellIndex(Point point)
    {
        var (x, y) = (point.X - Bounds.MinX, point.Y - Bounds.MinY);
        return (uint)x < (uint)_width && (uint)y < (uint)_height ? y * _width + x : -1;
    }

    private void Store(Edge edge)
    {
        _edges[edge.Position] = _edgeAt[edge.Position] = edge;
        if (edge.Type is EdgeType.Input)
            Inputs.Add(edge);
        if (edge.IsTeleport)
            _teleports.Add(new EdgeIndex(edge.Index, edge.Type), edge);
    }

    private void AddPlainEdges(Tile tile)
    {
        foreach (var side in Sides)
        {
            if (GetEdgeByTile(tile.Point, side) is null)
                Store(new Edge(this, Converter.TileToEdge(tile.Point, side)));
        }
    }

    private readonly record struct EdgeIndex(byte Index, EdgeType Type);
}
