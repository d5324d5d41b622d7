namespace Starwhisker.Platform;

/// <summary>Finds the components that handle an event, and calls them.</summary>
internal static class Dispatch
{
    /// <summary>The nearest object, from this one upwards, with a running handler of the kind.</summary>
    public static SceneObject? Handling<THandler>(this SceneObject? item)
    {
        for (; item is not null; item = item.Transform.Parent?.SceneObject)
        {
            for (var i = 0; i < item.Components.Count; i++)
            {
                if (item.Components[i] is { IsActiveAndEnabled: true } and THandler)
                    return item;
            }
        }

        return null;
    }

    public static void Send<THandler>(this SceneObject? item, Action<THandler, PointerEvent> call) =>
        item.Send(PointerEvent.Current, call);

    public static void Send<THandler, TArgument>(this SceneObject? item, TArgument argument, Action<THandler, TArgument> call)
    {
        for (var i = 0; i < item?.Components.Count; i++)
        {
            if (item.Components[i] is not ({ IsActiveAndEnabled: true } component and THandler handler))
                continue;

            try
            {
                call(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
