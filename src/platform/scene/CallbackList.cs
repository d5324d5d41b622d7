namespace Starwhisker.Platform;

/// <summary>The components that want one frame callback, in the order in which they began to.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component> _components = [];

    public void Add(Component component, Callback wanted)
    {
        if ((wanted & callback) != 0)
            _components.Add(component);
    }

    /// <summary>Calls those that are running and drops the others; whoever joins meanwhile waits for the next round.</summary>
    public void CallAll()
    {
        var count = _components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = _components[i];
            if (component.IsActiveAndEnabled)
                component.Call(callback);

            if (component.IsActiveAndEnabled && callback != Callback.Start)
                _components[kept++] = component;
            else
                component.Unlist(callback);
        }

        _components.RemoveRange(kept, count - kept);
    }
}
