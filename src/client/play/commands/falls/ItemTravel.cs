using System.Collections;

namespace Starwhisker.Play;

/// <summary>Moves an item along its path; the first routine of a batch to move it covers what the others append.</summary>
internal static class ItemTravel
{
    /// <summary>How long any travel takes, whatever its length.</summary>
    public static float Duration(PlayerContext context) => context.ViewSettings.FallTime * context.Bounds.Height;

    /// <summary>Travels once the items that made room have gone.</summary>
    public static IEnumerable Fall(ItemView view, Path from, Path to, PlayerContext context, float delay) =>
        Move(view, from, to, context, delay + context.ViewSettings.ActivationTime, Duration(context), TweenTransitions.Linear);

    public static IEnumerable Move(
        ItemView view, Path from, Path to, PlayerContext context, float delay, float duration, TweenTransition ease)
    {
        var path = view.Path;
        path.Add(to);
        if (path.Count > 1)
            yield break;

        path.Insert(0, from);
        foreach (var wait in context.Animate(duration, ratio => Show(view, ease(ratio)), delay - context.DeltaTime))
            yield return wait;

        var (count, last) = (path.Count, path[^1]);
        var back = last.WayBack(path[^2]);
        path.Clear();
        if (view.NeedToRemove)
        {
            view.Dispose();
            yield break;
        }

        view.SetPosition(last.Position);
        view.AnimateFallEnding(count, back);
    }

    private static void Show(ItemView view, float ratio)
    {
        if (ratio <= 0)
            return;

        var along = ratio * (view.Path.Count - 1);
        var segment = Math.Min((int)along, view.Path.Count - 2);
        var (from, to) = (view.Path[segment], view.Path[segment + 1]);
        view.SetActive(true);
        view.SetPosition(to.LerpFrom(from.ToVector2(), along - segment), to.CrossingFrom(from, along - segment));
    }
}
