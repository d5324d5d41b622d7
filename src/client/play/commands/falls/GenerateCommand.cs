/*
 * Adds the new item's view to its tile, moves it in from beyond the generator's edge, and then
 * dispatches an AnimateCatEffectEvent with no item.
 */
using System.Collections;

namespace Starwhisker.Play;

/// <summary>A new item's way in through a generator.</summary>
internal sealed class GenerateCommand : BatchedCommand<GenerateEvent>
{
    public static IEnumerator GenerateItem(GenerateEvent.GenerateItem evt, PlayerContext context, float delay)
    {
        yield return null;
        Point tile = evt.ToTile;
        var view = context.View.Items.Add(tile, evt.Item);
        // Hidden during the delay; ItemTravel shows it once the travel's ratio is above zero.
        view.SetActive(false);
        foreach (var wait in ItemTravel.Fall(view, Path.Beyond(tile, evt.FromEdge), tile, context, delay))
            yield return wait;

        context.Dispatcher.Event<AnimateCatEffectEvent>().Dispatch(static e => e.item = null);
    }
}
