namespace Starwhisker.Play;

/// <summary>The templates that a location's boards are built from.</summary>
/// <remarks>An edge's template is named after the edge's direction, which points into the tile that it serves.</remarks>
public sealed class LevelViewPreset : DataAsset
{
    /// <summary>By item id, from 1.</summary>
    public LevelItemPreset[] ItemIds = [];
    public TileViewComponent TileBackground = null!;
    public LevelTileComponent TileArmor = null!;
    public LevelTileComponent TileSubstrate = null!;
    public Transform TileSelect = null!;
    public Transform? EdgeLockVertical, EdgeLockHorizontal;
    public Transform[] EdgeTeleportInTop = [], EdgeTeleportInBottom = [], EdgeTeleportInLeft = [], EdgeTeleportInRight = [];
    public Transform[] EdgeTeleportOutTop = [], EdgeTeleportOutBottom = [], EdgeTeleportOutLeft = [], EdgeTeleportOutRight = [];
    public Transform? EdgeInputTop, EdgeInputBottom, EdgeInputLeft, EdgeInputRight;
    public Transform? EdgeOutputTop, EdgeOutputBottom, EdgeOutputLeft, EdgeOutputRight;
    public Sprite? Background;
    public LevelEffectsPreset EffectsPreset = null!;

    public LevelItemPreset? GetItemById(int id) => ItemIds.ElementAtOrDefault(id - 1);

    /// <summary>The template of an edge, or null; when there are more teleports than looks, the looks repeat.</summary>
    public Transform? GetEdge(EdgeType type, Orientation orientation, Direction direction, byte index)
    {
        return type switch
        {
            EdgeType.Lock => orientation == Orientation.Vertical ? EdgeLockVertical : EdgeLockHorizontal,
            EdgeType.Input => Facing(EdgeInputTop, EdgeInputBottom, EdgeInputLeft, EdgeInputRight),
            EdgeType.Output => Facing(EdgeOutputTop, EdgeOutputBottom, EdgeOutputLeft, EdgeOutputRight),
            EdgeType.TeleportInput =>
                Paired(Facing(EdgeTeleportInTop, EdgeTeleportInBottom, EdgeTeleportInLeft, EdgeTeleportInRight)),
            EdgeType.TeleportOutput =>
                Paired(Facing(EdgeTeleportOutTop, EdgeTeleportOutBottom, EdgeTeleportOutLeft, EdgeTeleportOutRight)),
            _ => null,
        };

        T? Facing<T>(T? top, T? bottom, T? left, T? right) where T : class => direction switch
        {
            Direction.Top => top,
            Direction.Bottom => bottom,
            Direction.Left => left,
            Direction.Right => right,
            _ => null,
        };

        Transform? Paired(Transform[]? looks) => looks is { Length: > 0 } ? looks[index % looks.Length] : null;
    }
}

/// <summary>The templates of one item, by its level.</summary>
public sealed class LevelItemPreset
{
    public Transform[] ItemsLevels = [];
}
