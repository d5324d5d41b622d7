/*
 * Dispatches the item as a collected target, takes its view off the board and moves it out past
 * the exit's edge, where ItemTravel disposes of it.
 */
using System.Collections;

namespace Starwhisker.Play;

/// <summary>An artifact's way out through an exit.</summary>
internal sealed class ItemToOutputCommand : BatchedCommand<ItemToOuputEvent>
{
    public static IEnumerator RemoveItem(PlayerContext context, ItemToOuputEvent data, Direction itemToEdge, float delay) =>
        Leave(context, data.Item, data.Position, itemToEdge, delay);

    private static IEnumerator Leave(PlayerContext context, Item item, Point tile, Direction itemToEdge, float delay)
    {
        yield return null;
        context.Dispatcher.DispatchTarget(LevelRequirementType.CollectItem, item.Id, item.Level, tile);
        var view = context.View.Items.GetAndRemoveFromPosition(tile) ?? throw PlayerItemViewController.NoItemAt(tile);
        // This comes before the move, as ItemTravel tests NeedToRemove when the path ends. If an
        // earlier routine is already moving the view, this one only appends the exit and that
        // routine does the disposing.
        view.InvalidateNeedToRemove();

        var (exit, duration) = (Path.Beyond(tile, itemToEdge), delay + ItemTravel.Duration(context));
        foreach (var wait in ItemTravel.Move(view, tile, exit, context, delay, duration, TweenTransitions.Sinusoidal.InOut))
            yield return wait;
    }
}
