using Entry = Starwhisker.Engine.ActivateEvent.Data;

namespace Starwhisker.Play;

/// <summary>Removes destroyed items; those of a match that leaves a bonus item fly into it.</summary>
internal sealed class ActivateCommand : PlayerCommand<ActivateEvent>
{
    /// <summary>The share of the activation time after which a new bonus item begins to grow.</summary>
    private const float GrowthStart = 0.9f;

    protected override void Execute(ActivateEvent evt, PlayerContext context)
    {
        Entry[] entries = [.. evt.Actions];
        var (activation, generation) = (context.CreateParellel(), context.CreateParellel());
        context.Enqueue(() => LayOut(entries, activation, generation, context));
        context.Enqueue(activation);
        context.Enqueue(generation);
    }

    private static void LayOut(Entry[] entries, Parallel activation, Parallel generation, PlayerContext context)
    {
        List<Entry> pending = [];
        foreach (var entry in entries)
        {
            if (entry.Status == ActivateEvent.Status.Activated)
            {
                pending.Add(entry);
                continue;
            }

            var merged = pending.FindAll(other => other.IsGenerateItem && other.GenerateItem == entry.Position);
            pending.RemoveAll(merged.Contains);
            var farthest = merged.Select(other => GetDistance(other.Position, entry.Position, context)).DefaultIfEmpty().Max();
            foreach (var other in merged)
                activation.Add(PlayerEngine.AfterOneTick(() => RemoveItem(context, other, entry.Position, farthest)));

            generation.Add(PlayerEngine.AfterOneTick(() => AddItem(context, entry.Position, entry.Item)));
        }

        foreach (var entry in pending)
            activation.Add(PlayerEngine.AfterOneTick(() => RemoveItem(context, entry, null, 0)));
    }

    private static void RemoveItem(PlayerContext context, Entry entry, Point? mergeInto, float farthest)
    {
        // A cell may be listed many times; only its first entry still finds the item.
        if (context.View.Items.GetAndRemoveFromPosition(entry.Position) is not { } view)
            return;

        var (item, dispatcher) = (entry.Item, context.Dispatcher);
        var end = context.View.ScenePosition(mergeInto ?? entry.Position);
        view.AnimateRemove(context.ViewSettings.ActivationTime, end, farthest, () =>
        {
            var position = view.Transform!.Position;
            if (mergeInto is null)
                dispatcher.Event<RemovingEffectEvent>().Dispatch(e => (e.Item, e.ItemPosition) = (item, position));

            view.Dispose();
        });
        dispatcher.DispatchTarget(LevelRequirementType.CollectItem, item.Id, item.Level, entry.Position);
        context.Audio.PlayDeleteItemAudio(item);
        dispatcher.Event<AnimateCatEffectEvent>().Dispatch(e => e.item = item);
        if (item.Level == LevelId.L1)
            dispatcher.Event<ItemLevelEffectEvent>().Dispatch(e => (e.Item, e.ItemPosition) = (item, entry.Position));
    }

    private static void AddItem(PlayerContext context, Point position, Item item)
    {
        var settings = context.ViewSettings;
        context.View.Items.Add(position, item).AnimateGenerate(settings.ChangeItemTime, GrowthStart * settings.ActivationTime);
        context.Audio.PlayGenerateItemAudio(item);
    }

    private static float GetDistance(Point first, Point second, PlayerContext context) =>
        Vector2.Distance(context.View.ScenePosition(first), context.View.ScenePosition(second));
}
