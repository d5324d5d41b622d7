namespace Starwhisker.Engine;

/// <summary>Stops slides that go round in a circle, as teleports and mixed gravity allow.</summary>
internal sealed class SlideGuard
{
    private readonly HashSet<string> _seen = [];

    public bool IsHalted { get; private set; }

    /// <summary>Notes the board from which a slide is about to start, and halts if one has started from it before.</summary>
    public bool AllowsSlide(TileGrid grid, bool toggle)
    {
        // Colours play no part in moving, so the types and the toggle decide all that follows.
        var board = string.Create(grid.TileCount + 1, (grid.Tiles, toggle), static (key, source) =>
        {
            for (var i = 0; i < source.Tiles.Length; i++)
                key[i] = source.Tiles[i].IsEmpty ? ' ' : source.Tiles[i].HoldsArtifact ? 'A' : '#';

            key[^1] = source.toggle ? 'R' : 'L';
        });
        IsHalted = !_seen.Add(board);
        return !IsHalted;
    }

    /// <summary>Starts afresh: an item has entered or left the board, or the slides have ended by themselves.</summary>
    public void Reset()
    {
        _seen.Clear();
        IsHalted = false;
    }

    public void CopyFrom(SlideGuard other)
    {
        Reset();
        IsHalted = other.IsHalted;
    }
}
