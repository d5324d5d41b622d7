/*
 * Turns the cells that TileGridActivator marked into changes on the board. Tick lets artifacts
 * out, empties the marked tiles while noting which modifiers they touch, hits those modifiers, and
 * places the bonus items last. It reads Activated and ToGenerate without clearing them, so it has
 * to run before the context is closed.
 */
namespace Starwhisker.Engine;

/// <summary>Lets artifacts out, removes the activated items, hits the modifiers around them and places bonus items.</summary>
internal class CollectModule : EngineModule
{
    public override void Tick(Engine engine, int currentTick, EngineState state, ModuleTickState tickState, int tickStep)
    {
        var activator = state.TileGridActivator;
        // ReleaseArtifacts stands first in the condition so that it runs even when no cell was
        // hit.
        if (!ReleaseArtifacts(state) && activator.Activated.Count == 0 && activator.ToGenerate.Count == 0)
            return;

        HitModifiers(state, RemoveActivated(state));
        // Bonuses wait until the removal is done, because a pivot can itself be an activated cell
        // and its new item would be collected at once.
        foreach (var (position, item) in activator.ToGenerate)
        {
            state.TileGrid.GetTile(position)!.SetItem(item);
            state.Requirement.Dispatch(item.Id, item.Level, LevelRequirementType.GenerateItem);
        }

        state.SlideGuard.Reset();
        Raise(TickInvalidation.Collect, state, tickState);
    }

    private static bool ReleaseArtifacts(EngineState state)
    {
        var released = false;
        foreach (var tile in state.TileGrid.Exits)
        {
            if (!tile.HoldsArtifact || !tile.IsMovable)
                continue;

            var artifact = Collect(state, tile);
            if (state.Report<ItemToOuputEvent>() is { } report)
                (report.Item, report.Position, report.ToEdge) = (artifact.Copy(), tile.Point, tile.Direction);
            released = true;
        }

        return released;
    }

    private static ModifierActivateData RemoveActivated(EngineState state)
    {
        var hits = state.Pool.GetModifierActivateData();
        // Activated lists a cell once however often it was hit, so its item is scored once.
        foreach (var (position, _) in state.TileGridActivator.Activated)
        {
            var tile = state.TileGrid.GetTile(position)!;
            Collect(state, tile);
            // Hits merge per tile: two removed neighbours with modifiers both end up with Current
            // | Near, while a tile beside three removed cells still gets a single Near.
            hits.Set(tile, ModifierActivatorType.Current);
            foreach (var neighbour in tile.Neighbours)
                hits.Set(neighbour, ModifierActivatorType.Near);
        }

        return hits;
    }

    private static void HitModifiers(EngineState state, ModifierActivateData hits)
    {
        var changed = state.Pool.PopList<Modifier>();
        foreach (var (tile, hit) in hits)
        {
            // The pooled list serves the tiles in turn; left uncleared, it would dispatch the
            // modifiers of earlier tiles again.
            changed.Clear();
            tile.ApplyCollect(hit, changed);
            foreach (var modifier in changed)
            {
                state.Requirement.Dispatch(modifier.Id, modifier.Level, LevelRequirementType.Modifier);
                if (state.Report<ModifierEvent>() is { } report)
                    (report.Id, report.Level, report.Position) = (modifier.Id, modifier.Level, tile.Point);
            }
        }

        state.Pool.PushList(changed);
    }

    private static Item Collect(EngineState state, Tile tile)
    {
        var item = tile.Item!;
        state.Requirement.Dispatch(item.Id, item.Level, LevelRequirementType.CollectItem);
        state.Score.Add(item);
        tile.SetItem(null);
        return item;
    }
}
