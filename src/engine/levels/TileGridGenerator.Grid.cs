namespace Starwhisker.Engine;

public sealed partial class TileGridGenerator
{
    /// <summary>A drafted board, with warnings for its designer.</summary>
    public sealed class Grid(
        IReadOnlyList<LevelTileDescription> tiles,
        IReadOnlyList<LevelEdgeDescription> edges,
        IReadOnlyList<string> warningMessages,
        int width,
        int height)
    {
        public IReadOnlyList<LevelTileDescription> Tiles { get; set; } = tiles;
        public IReadOnlyList<LevelEdgeDescription> Edges { get; set; } = edges;
        public IReadOnlyList<string> WarningMessages { get; set; } = warningMessages;
        public int Width { get; set; } = width;
        public int Height { get; set; } = height;

        /// <summary>A level of this board that has no swaps, goals or available items yet.</summary>
        public LevelDescription ToLevelDescription() => new() { Tiles = [.. Tiles], Edges = [.. Edges] };
    }
}
