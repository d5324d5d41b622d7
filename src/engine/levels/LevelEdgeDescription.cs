using System.Text.Json.Serialization;

namespace Starwhisker.Engine;

/// <summary>One special tile side of a level: a generator, an exit, a lock or the end of a teleport.</summary>
public sealed class LevelEdgeDescription
{
    /// <summary>Pairs a teleport input with its output.</summary>
    public byte Index { get; set; }

    /// <summary>The side's point on the doubled lattice of <see cref="PositionConverter"/>.</summary>
    [JsonRequired]
    public Point Position { get; set; }

    public EdgeType Type { get; set; }

    /// <summary>Points from the side into the tile that it serves.</summary>
    public Direction Direction { get; set; }

    /// <summary>What a generator emits before it starts to draw at random.</summary>
    public Item[]? Queue { get; set; }
}
