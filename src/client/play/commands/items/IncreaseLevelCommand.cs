using System.Collections;

namespace Starwhisker.Play;

/// <summary>Shows, one by one, items turning into bonus items.</summary>
internal sealed class IncreaseLevelCommand : PlayerCommand<IncreaseLevelEvent>
{
    // A longer list comes only right before its items go off, and would be a long wait.
    private const int MostShown = 11;

    protected override void Execute(IncreaseLevelEvent evt, PlayerContext context) =>
        context.Enqueue(IncreaseLevel([.. evt.Items.Take(MostShown)], context));

    private static IEnumerator IncreaseLevel(IncreaseLevelEvent.IncreaseItem[] entries, PlayerContext context)
    {
        yield return null;
        var state = context.Player.Engine.State;
        foreach (var entry in entries)
        {
            if (context.View.Items[entry.Position] is not { } view)
                continue;

            context.Dispatcher.Event<IncreaseLevelEffectEvent>().Dispatch(e =>
            {
                (e.Item, e.ItemPosition) = (entry.Item, context.View.ScenePosition(entry.Position));
                (e.IsFinished, e.IsRquirementsCompleted) = (state.IsFinished, state.Requirements.IsComplete);
            });
            yield return null;

            view.SetItem(entry.Item.Id, entry.Item.Level);
            view.AnimateGenerate(context.ViewSettings.ChangeItemTime, 0);
            while (view.IsAnimateGenerate)
                yield return null;
        }
    }
}
