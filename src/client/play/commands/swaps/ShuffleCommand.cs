using System.Collections;

namespace Starwhisker.Play;

/// <summary>Moves the items of a board that had no swap left to their new places.</summary>
internal sealed class ShuffleCommand : PlayerCommand<ShuffleEvent>
{
    protected override void Execute(ShuffleEvent evt, PlayerContext context) => context.Enqueue(Shuffle([.. evt.Swaps], context));

    private static IEnumerator Shuffle(ShuffleEvent.ShuffleSwap[] pairs, PlayerContext context)
    {
        if (pairs.Length == 0)
            yield break;

        yield return null;
        foreach (var pair in pairs)
            context.View.Items.Swap(pair.From, pair.To);

        // An item may be in many pairs; it goes straight to where the last of them has left it.
        var slide = context.View.Items.Slide(pairs.SelectMany(pair => (Point[])[pair.From, pair.To]).Distinct());
        foreach (var wait in context.Animate(context.ViewSettings.ShuffleTime, slide))
            yield return wait;
    }
}
