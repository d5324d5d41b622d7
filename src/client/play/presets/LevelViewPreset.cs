/*
 * Holds the templates for a board's tiles, items and edges, together with its effects preset, and
 * picks one by item id or by an edge's type, direction and index. GetEdge is the general way in
 * for edges: it takes generator and exit templates straight from their fields and passes teleport
 * ends on to the per-direction methods, which all choose through Look. Item and edge lookups
 * answer null when there is no template, so a caller has to test the result before building from
 * it.
 */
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
    public Transform EdgeLockVertical = null!, EdgeLockHorizontal = null!;
    /// <summary>
    /// The index of a teleport picks a look from the array for its direction, so the two ends of a
    /// pair match only while their arrays list the looks in the same order and have the same
    /// length.
    /// </summary>
    public Transform[] EdgeTeleportInTop = [], EdgeTeleportInBottom = [], EdgeTeleportInLeft = [], EdgeTeleportInRight = [];
    public Transform[] EdgeTeleportOutTop = [], EdgeTeleportOutBottom = [], EdgeTeleportOutLeft = [], EdgeTeleportOutRight = [];
    /// <summary>
    /// An edge left null here has no template, and GetEdge passes that null on.
    /// </summary>
    public Transform? EdgeInputTop, EdgeInputBottom, EdgeInputLeft, EdgeInputRight;
    public Transform? EdgeOutputTop, EdgeOutputBottom, EdgeOutputLeft, EdgeOutputRight;
    public Sprite? Background;
    public LevelEffectsPreset EffectsPreset = null!;

    /// <summary>
    /// Id 1 reads entry 0. Id 0 becomes index -1, which ElementAtOrDefault answers with null, just
    /// as it does for an id past the end.
    /// </summary>
    public LevelItemPreset? GetItemById(int id) => ItemIds.ElementAtOrDefault(id - 1);

    /// <summary>
    /// With three looks, index 4 gives 4 % 3 = 1, the second look. GetEdge passes a byte, but a
    /// direct caller must keep the index from being negative, as the remainder could then be
    /// negative too.
    /// </summary>
    public Transform? GetEdgeTeleportInTop(int index) => Look(EdgeTeleportInTop, index);

    public Transform? GetEdgeTeleportInBottom(int index) => Look(EdgeTeleportInBottom, index);

    public Transform? GetEdgeTeleportInLeft(int index) => Look(EdgeTeleportInLeft, index);

    public Transform? GetEdgeTeleportInRight(int index) => Look(EdgeTeleportInRight, index);

    public Transform? GetEdgeTeleportOutTop(int index) => Look(EdgeTeleportOutTop, index);

    public Transform? GetEdgeTeleportOutBottom(int index) => Look(EdgeTeleportOutBottom, index);

    public Transform? GetEdgeTeleportOutLeft(int index) => Look(EdgeTeleportOutLeft, index);

    public Transform? GetEdgeTeleportOutRight(int index) => Look(EdgeTeleportOutRight, index);

    /// <summary>The template of a generator, an exit or the end of a teleport; null for any other edge.</summary>
    public Transform? GetEdge(EdgeType type, Direction direction, byte index) => (type, direction) switch
    {
        (EdgeType.Input, Direction.Top) => EdgeInputTop,
        (EdgeType.Input, Direction.Bottom) => EdgeInputBottom,
        (EdgeType.Input, Direction.Left) => EdgeInputLeft,
        (EdgeType.Input, Direction.Right) => EdgeInputRight,
        (EdgeType.Output, Direction.Top) => EdgeOutputTop,
        (EdgeType.Output, Direction.Bottom) => EdgeOutputBottom,
        (EdgeType.Output, Direction.Left) => EdgeOutputLeft,
        (EdgeType.Output, Direction.Right) => EdgeOutputRight,
        (EdgeType.TeleportInput, Direction.Top) => GetEdgeTeleportInTop(index),
        (EdgeType.TeleportInput, Direction.Bottom) => GetEdgeTeleportInBottom(index),
        (EdgeType.TeleportInput, Direction.Left) => GetEdgeTeleportInLeft(index),
        (EdgeType.TeleportInput, Direction.Right) => GetEdgeTeleportInRight(index),
        (EdgeType.TeleportOutput, Direction.Top) => GetEdgeTeleportOutTop(index),
        (EdgeType.TeleportOutput, Direction.Bottom) => GetEdgeTeleportOutBottom(index),
        (EdgeType.TeleportOutput, Direction.Left) => GetEdgeTeleportOutLeft(index),
        (EdgeType.TeleportOutput, Direction.Right) => GetEdgeTeleportOutRight(index),
        _ => null,
    };

    // When there are more teleports than looks, the looks repeat.
    private static Transform? Look(Transform[] looks, int index) => looks is [] ? null : looks[index % looks.Length];
}
