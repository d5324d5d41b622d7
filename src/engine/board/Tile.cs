namespace Starwhisker.Engine;

/// <summary>A cell of the board, holding at most one item.</summary>
internal sealed class Tile
{
    private const int NoColour = -1;

    private readonly TileGrid _grid;
    private readonly IItemDescriptionProvider _items;
    private Direction _direction;
    private bool _hasNextItem;

    // The id of an ordinary item. Lines are looked for far more often than items change.
    private int _colour;

    public Tile(TileGrid grid, LevelTileDescription description, IEngineProviders providers, int objectId)
    {
        (_grid, _items, ObjectId) = (grid, providers.ItemsProvider, objectId);
        (Point, _direction, Type) = (description.Position, description.Direction, description.Type);
        Position = new Position(Point);
        Modifiers = new TileModifiers(description.Modifiers ?? [], providers.ModifierDescriptionProvider);
        SetItem(description.Item);
    }

    /// <summary>The tile's number in the level, from 1.</summary>
    public int ObjectId { get; }

    public Point Point { get; }
    public Position Position { get; }
    public TileType Type { get; set; }
    public TileModifiers Modifiers { get; }

    /// <summary>The way the tile's item falls.</summary>
    public Direction Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            _grid.Link();
        }
    }

    public Item? Item { get; private set; }
    public ItemType ItemType { get; private set; }
    public Item? PreviousItem { get; private set; }
    public Item? NextItem { get; private set; }
    public bool IsProcessed { get; private set; }

    public Tile? LeftTile { get; private set; }
    public Tile? RightTile { get; private set; }
    public Tile? TopTile { get; private set; }
    public Tile? BottomTile { get; private set; }

    /// <summary>The neighbours that exist, in the order of <see cref="Point.Directions"/>.</summary>
    public Tile[] Neighbours { get; private set; } = [];

    /// <summary>Where the tile's item falls, whatever may stand in its way.</summary>
    public Fall Next { get; private set; }

    /// <summary>Where the tile's next item comes from.</summary>
    public Fall Prev => Through(Direction.Invert(), EdgeType.TeleportOutput, EdgeType.TeleportInput);

    public Edge LeftEdge => GetEdge(Direction.Left);
    public Edge RightEdge => GetEdge(Direction.Right);
    public Edge TopEdge => GetEdge(Direction.Top);
    public Edge BottomEdge => GetEdge(Direction.Bottom);
    public Edge DirectionEdge => GetEdge(Direction);

    public bool IsEmpty => Item is null;
    public bool IsMovable => Type is TileType.Movable && Modifiers.CanMove;
    public bool IsCanReceiveItem => Modifiers.CanReceiveItem;
    public bool IsSwapable => !IsEmpty && Type is TileType.Movable && Modifiers.CanSwap;
    public bool HoldsCell => ItemType is ItemType.Cell;
    public bool HoldsUniversal => ItemType is ItemType.UniversalSwapCell;
    public bool HoldsArtifact => ItemType is ItemType.Artifact;

    /// <summary>An activation would destroy the tile's item.</summary>
    public bool HoldsDestructible => HoldsCell || HoldsUniversal;

    /// <summary>Finds the tile's neighbours and its fall, once the grid has all its tiles and edges.</summary>
    public void Link()
    {
        (LeftTile, RightTile) = (GetTile(Direction.Left), GetTile(Direction.Right));
        (TopTile, BottomTile) = (GetTile(Direction.Top), GetTile(Direction.Bottom));
        Neighbours = [.. new[] { LeftTile, RightTile, TopTile, BottomTile }.OfType<Tile>()];
        Next = Through(Direction, EdgeType.TeleportInput, EdgeType.TeleportOutput);
    }

    public Tile? GetTile(Direction side) => _grid.GetTile(Point, side);

    public Edge GetEdge(Direction side) =>
        _grid.GetEdgeByTile(Point, side) ?? throw new ArgumentException($"{this} has no side in the direction {side}.");

    public void SetItem(Item? item)
    {
        (PreviousItem, Item) = (Item, item);
        ItemType = item is null ? ItemType.Undefined : _items.Require(item.Id).Type;
        _colour = HoldsCell ? item!.Id : NoColour;
    }

    /// <summary>Stages an item, or the lack of one, that the rest of the pass does not see.</summary>
    public void SetNextItem(Item? item) => (NextItem, _hasNextItem) = (item, true);

    public void ApplyNextItem()
    {
        if (!_hasNextItem)
            return;

        SetItem(NextItem);
        (NextItem, _hasNextItem) = (null, false);
    }

    public void ExchangeItems(Tile other)
    {
        SetNextItem(other.Item);
        other.SetNextItem(Item);
        ApplyNextItem();
        other.ApplyNextItem();
    }

    public void BeginProcess() => IsProcessed = true;

    public void EndProcess() => IsProcessed = false;

    public void ApplyCollect(ModifierActivatorType hit, List<Modifier>? changed) => Modifiers.ApplyCollect(hit, changed);

    public bool HasColourOf(Tile other) => HoldsCell && _colour == other._colour;

    /// <summary>Whether three of a colour would line up through this tile after an exchange of items with another.</summary>
    /// <param name="partner">A neighbour, or the tile itself to ask about the board as it stands.</param>
    public bool LinesUpWith(Tile partner)
    {
        var colour = partner._colour;
        if (colour == NoColour)
            return false;

        bool left = Continues(LeftTile), right = Continues(RightTile);
        if ((left && (right || Continues(LeftTile!.LeftTile))) || (right && Continues(RightTile!.RightTile)))
            return true;

        bool top = Continues(TopTile), bottom = Continues(BottomTile);
        return (top && (bottom || Continues(TopTile!.TopTile))) || (bottom && Continues(BottomTile!.BottomTile));

        bool Continues(Tile? tile) => tile is not null && (tile == partner ? _colour : tile._colour) == colour;
    }

    public void CopyFrom(Tile other)
    {
        (Item, ItemType, _colour) = (other.Item, other.ItemType, other._colour);
        Modifiers.CopyFrom(other.Modifiers);
    }

    public override string ToString() => $"Tile({Position}|{Item}|{Type}|{Direction})";

    private Fall Through(Direction side, EdgeType nearEnd, EdgeType farEnd)
    {
        var edge = GetEdge(side);
        if (edge.Type != nearEnd || edge.Direction != side.Invert())
            return GetTile(side) is { } neighbour ? new Fall(neighbour, MoveType.Fall, side, side.Invert()) : Fall.Empty;

        return _grid.GetEdgeBy(edge.Index, farEnd) is { } far && far.GetTile(far.Direction) is { } tile
            ? new Fall(tile, MoveType.Teleport, side, far.Direction)
            : Fall.Empty;
    }
}
