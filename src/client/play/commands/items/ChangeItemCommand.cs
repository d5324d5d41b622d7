using System.Collections;

namespace Starwhisker.Play;

/// <summary>Shows, one by one, the items that a spell has changed where they lie.</summary>
internal sealed class ChangeItemCommand : PlayerCommand<ChangeItemEvent>
{
    private const float Pause = 0.5f;

    protected override void Execute(ChangeItemEvent evt, PlayerContext context) => context.Enqueue(Do([.. evt.Queue], context));

    private static IEnumerator Do(ChangeItemEvent.Data[] changes, PlayerContext context)
    {
        Log.Info(nameof(ChangeItemCommand));
        yield return null;
        foreach (var change in changes)
        {
            // The same spell may have just set off a bonus item that took this one with it.
            if (context.View.Items[change.Position] is not { } view)
                continue;

            yield return new WaitYieldRoutine(Pause);
            view.AnimateGenerate(context.ViewSettings.ChangeItemTime, 0);
            yield return new WaitYieldRoutine(context.ViewSettings.ChangeItemTime);
            context.Dispatcher.Event<ChangeItemEffectEvent>().Dispatch(e => e.Position = change.Position);
            view.SetItem(change.Item.Id, change.Item.Level);
        }
    }
}
