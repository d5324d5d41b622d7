using System.Collections;

namespace Starwhisker.Play;

/// <summary>An item's fall, slide or passage through a teleport.</summary>
internal sealed class FallCommand : BatchedCommand<FallEvent>
{
    public static IEnumerator Fall(FallEvent.FallItem item, PlayerContext context, float delay)
    {
        yield return null;
        var view = context.View.Items.MoveTo(item.From, item.To);
        foreach (var wait in ItemTravel.Fall(view, item.From, Target(item), context, delay))
            yield return wait;
    }

    private static Path Target(FallEvent.FallItem item)
    {
        var (fadeTo, step) = (item.From + Point.Direction(item.MoveTo), Point.Direction(item.MoveFrom));
        if (item.MoveType == MoveType.Teleport)
            return new(fadeTo, item.To - step, item.To);

        // A slide past the tile behind a teleport is reported as a plain fall, though it may cross the whole board.
        return Point.Distance(item.From, item.To) < 2 ? new(item.To) : new(fadeTo, item.To + step, item.To);
    }
}
