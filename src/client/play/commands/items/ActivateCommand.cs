/*
 * Queues three steps: LayOut sorts the entries and fills two parallels, then the first parallel
 * removes items and the second adds bonus items. The parallels are queued while still empty, so
 * LayOut must stay ahead of them. A removal routine starts its animation and ends without yielding
 * for it, so the step that adds the bonus items does not wait for the old ones to disappear.
 */
using System.Collections;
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
        // Order matters here: a bonus entry claims only activated entries listed before it. With
        // activated cells A and B bound for B, and C bound for nothing, followed by a bonus entry
        // at B, A and B merge into B while C stays pending for plain removal.
        foreach (var entry in entries)
        {
            if (entry.Status == ActivateEvent.Status.Activated)
            {
                pending.Add(entry);
                continue;
            }

            var merged = pending.FindAll(other => other.IsGenerateItem && other.GenerateItem == entry.Position);
            pending.RemoveAll(merged.Contains);
            RemoveForGeneration(activation, generation, context, merged, entry);
        }

        RemoveItems(activation, context, pending, generateAction: null, delta: 0);
    }

    private static void RemoveForGeneration(
        Parallel activateParallel, Parallel generateParallel, PlayerContext context, List<Entry> actions, Entry generateAction)
    {
        var pivot = generateAction.Position;
        // DefaultIfEmpty yields 0 for a bonus item that nothing merges into, where Max alone would
        // throw. Distances of 0, 1 and 2 in the scene give a delta of 2, which the merging items
        // share.
        var delta = actions.Select(entry => GetDistance(entry.Position, pivot, context)).DefaultIfEmpty().Max();
        RemoveItems(activateParallel, context, actions, generateAction, delta);
        generateParallel.Add(AddItem(context, pivot, generateAction.Item));
    }

    /// <param name="generateAction">The new item that they merge into, if any.</param>
    /// <param name="delta">The longest way that one of them has to go to it.</param>
    private static void RemoveItems(
        Parallel parallel, PlayerContext context, List<Entry> actions, Entry? generateAction, float delta)
    {
        foreach (var entry in actions)
            parallel.Add(RemoveItem(context, entry, generateAction?.Position ?? entry.Position, generateAction is null, delta));
    }

    private static IEnumerator RemoveItem(
        PlayerContext context, Entry data, Point generatedItemPosition, bool needRemovingEffect, float delta)
    {
        yield return null;

        // A cell may be listed many times; only its first entry still finds the item.
        if (context.View.Items.GetAndRemoveFromPosition(data.Position) is not { } view)
            yield break;

        var (item, dispatcher) = (data.Item, context.Dispatcher);
        view.AnimateRemove(context.ViewSettings.ActivationTime, context.View.ScenePosition(generatedItemPosition), delta, () =>
        {
            // Taken before Dispose, since the effect needs a place and the view is given up below.
            var position = view.Transform!.Position;
            // Items that merge into a bonus item go without this effect; those removed in place
            // have it.
            if (needRemovingEffect)
                dispatcher.Event<RemovingEffectEvent>().Dispatch(e => (e.Item, e.ItemPosition) = (item, position));

            view.Dispose();
        });
        dispatcher.DispatchTarget(LevelRequirementType.CollectItem, item.Id, item.Level, data.Position);
        context.Audio.PlayDeleteItemAudio(item);
        dispatcher.Event<AnimateCatEffectEvent>().Dispatch(e => e.item = item);
        if (item.Level == LevelId.L1)
            DispatchItemLevelEffectEvent(context, data);
    }

    private static void DispatchItemLevelEffectEvent(PlayerContext context, Entry data) =>
        context.Dispatcher.Event<ItemLevelEffectEvent>().Dispatch(e => (e.Item, e.ItemPosition) = (data.Item, data.Position));

    private static IEnumerator AddItem(PlayerContext context, Point position, Item item)
    {
        yield return null;
        var settings = context.ViewSettings;
        // The activation step runs first, so a removed item has left the cell by now. An
        // activation time of 0.5 holds the growth back by 0.45.
        context.View.Items.Add(position, item).AnimateGenerate(settings.ChangeItemTime, GrowthStart * settings.ActivationTime);
        context.Audio.PlayGenerateItemAudio(item);
    }

    private static float GetDistance(Point first, Point second, PlayerContext context) =>
        Vector2.Distance(context.View.ScenePosition(first), context.View.ScenePosition(second));
}
