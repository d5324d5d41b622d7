/*
 * Fills the view in one call from a single event: counters and goals first, then tiles with their
 * items, edges and the outline, and last the level effect event. It runs at once instead of
 * queueing. Tiles, items and edges are only added here, so a rebuild after a step back relies on
 * StartOverCommand having emptied them.
 */
namespace Starwhisker.Play;

/// <summary>Builds the board, at the start and after a step back.</summary>
internal sealed class CreateCommand : PlayerCommand<CreateEvent>
{
    protected override void Execute(CreateEvent evt, PlayerContext context)
    {
        var view = context.View;
        view.SetEnergy(evt.Energy);
        view.SetScore(evt.Score);
        view.SetSwaps(context.Player.Engine.State.Swaps, evt.Swaps);
        view.SetSpells(evt.Spells);
        SetGoals(evt.Requirements, context);
        foreach (var tile in evt.Tiles)
        {
            view.Tiles.Add(tile);
            view.Items.Add(tile);
        }

        view.Tiles.ShowGravity();
        foreach (var edge in evt.Edges)
            view.Edges.Add(edge);

        context.Component.Frame.Outline([.. evt.Tiles.Select(tile => view.Converter.TileToWorld(tile.Position))]);
        context.Dispatcher.Event<InitializeLevelEffectEvent>().Dispatch();
    }

    // After a step back the engine lists only what remains of the goals still open; their targets are the level's.
    private static void SetGoals(CreateEvent.RequirementInfo[] open, PlayerContext context)
    {
        var goals = context.Player.Requirement;
        var all = context.Configuration.Level.Requirements;
        goals.Set(
            from goal in all
            orderby goal.Type
            select new CreateEvent.RequirementInfo { Type = goal.Type, Id = goal.Id, Level = goal.Level, Value = goal.Value });
        foreach (var goal in all)
        {
            // A goal missing from the open list counts as met and gets 0. With targets of 10 and
            // 5, and only the first still open with 4 left, the updates are 4 and 0.
            var remaining = Array.Find(open, other => (other.Type, other.Id, other.Level) == (goal.Type, goal.Id, goal.Level));
            goals.Update(goal.Id, goal.Level, goal.Type, remaining?.Value ?? 0);
        }

        context.View.SetStars(goals.Stars);
    }
}
