/*
 * Fills the empty, movable tiles next to input edges, taking each item from the TileItemGenerator,
 * and gathers them in one report per tick.
 */
namespace Starwhisker.Engine;

/// <summary>Puts a new item on every empty tile that a generator feeds.</summary>
internal sealed class GeneratorModule : EngineModule
{
    public override void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep)
    {
        if (state.IsGeneratorStoped)
            return;

        GenerateEvent? report = null;
        foreach (var edge in state.TileGrid.Inputs)
        {
            if (edge.GetTile(edge.Direction) is not { IsEmpty: true, IsMovable: true } tile)
                continue;

            var item = state.TileGrid.Generator.GenerateItem(edge);
            tile.SetItem(item);
            report ??= state.Report<GenerateEvent>();
            // The report gets a copy, so later changes to the item on the board do not alter it.
            report?.Items.Add(new() { FromEdge = edge.Direction.Invert(), ToTile = tile.Position, Item = item.Copy() });
            // A new item changes the board, so boards noted before it no longer prove that slides
            // go in a circle.
            state.SlideGuard.Reset();
            Raise(TickInvalidation.Generation, state, tickState);
        }
    }
}
