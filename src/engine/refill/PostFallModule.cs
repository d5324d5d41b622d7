namespace Starwhisker.Engine;

/// <summary>Slides one item diagonally, in a pass in which nothing else moved.</summary>
internal sealed class PostFallModule : EngineModule
{
    public override void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep)
    {
        if (!tickState.IsValid(TickInvalidation.Fall, TickInvalidation.Generation) || state.SlideGuard.IsHalted)
            return;

        var toggle = state.LeftOrRightToggle;
        if (FindSlide(state) is not var (tile, target))
        {
            state.SlideGuard.Reset();
            return;
        }

        if (!state.SlideGuard.AllowsSlide(state.TileGrid, toggle))
            return;

        state.Report<FallEvent>()?.Add(tile, new Fall(target, MoveType.Fall, tile.Direction, target.Direction.Invert()));
        target.SetItem(tile.Item);
        tile.SetItem(null);
        Raise(TickInvalidation.Fall, state, tickState);
    }

    /// <summary>Where a tile's item would go next; a choice of two sides turns the toggle even if nothing comes of it.</summary>
    public static Tile? NextTile(Tile tile, EngineState state)
    {
        if (tile.IsEmpty || !tile.IsMovable || tile.Next.Tile is not { } below)
            return null;
        if (below is { IsEmpty: true, IsMovable: true })
            return below;

        var left = OpenDiagonal(tile, below, tile.Direction.Left());
        var right = OpenDiagonal(tile, below, tile.Direction.Right());
        if (left is null || right is null)
            return left ?? right;

        return state.NextLeftOrRight() is Direction.Left ? left : right;
    }

    private static (Tile From, Tile To)? FindSlide(EngineState state)
    {
        if (!Array.Exists(state.TileGrid.Tiles, tile => tile.IsEmpty))
            return null;

        foreach (var tile in state.TileGrid.Tiles)
        {
            // An item that can still move goes before the one that rests on it.
            if (NextTile(tile, state) is { IsCanReceiveItem: true } target && NextTile(tile.Next.Tile!, state) is null)
                return (tile, target);
        }

        return null;
    }

    private static Tile? OpenDiagonal(Tile tile, Tile below, Direction side) =>
        below.GetTile(side) is { IsEmpty: true } diagonal && tile.GetTile(side) is null or { IsMovable: true } ? diagonal : null;
}
