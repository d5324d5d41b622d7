/*
 * Queues one step that exchanges the two items in the view, plays the sound, slides both and only
 * then updates the swap counter.
 */
using System.Collections;

namespace Starwhisker.Play;

/// <summary>Slides two items into each other's places.</summary>
internal sealed class PreSwapCommand : PlayerCommand<PreSwapEvent>
{
    protected override void Execute(PreSwapEvent evt, PlayerContext context) =>
        context.Enqueue(Swap(evt.Swap, new(evt.Used, evt.Total), context));

    private static IEnumerator Swap(Swap swap, SwapStatus status, PlayerContext context)
    {
        yield return null;
        // The exchange comes before the slide, because the slide takes each item to the place it
        // has been given here.
        context.View.Items.Swap(swap.First, swap.Second);
        context.Audio.PlayUIAudioFx(UIAudioKind.SwapItems);
        foreach (var wait in context.Animate(context.ViewSettings.SwapTime, context.View.Items.Slide([swap.First, swap.Second])))
            yield return wait;

        context.View.SetSwaps(status.Used, status.Total);
    }
}
