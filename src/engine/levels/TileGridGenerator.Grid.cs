namespace Starwhisker.Engine;

public sealed partial class TileGridGenerator
{
    /// <summary>A drafted board, with warnings for its designer.</summary>
    public sealed record Grid(
        IReadOnlyList<LevelTileDescription> Tiles,
        IReadOnlyList<LevelEdgeDescription> Edges,
        IReadOnlyList<string> WarningMessages,
        int Width,
        int Height)
    {
        /// <summary>A level of this board that has no swaps, goals or available items yet.</summary>
        public LevelDescription ToLevelDescription() => new() { Tiles = [.. Tiles], Edges = [.. Edges] };
    }
}
