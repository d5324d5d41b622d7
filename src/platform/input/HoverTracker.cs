namespace Starwhisker.Platform;

/// <summary>Tells objects when the pointer comes over them, or over one of their children, and when it leaves.</summary>
internal sealed class HoverTracker(PointerEvent pointer)
{
    private List<SceneObject> _entered = [];
    private List<SceneObject> _previous = [];

    public void MoveTo(SceneObject? hovered)
    {
        pointer.Hovered = hovered;
        (_previous, _entered) = (_entered, _previous);
        _entered.Clear();
        for (var item = hovered; item is not null; item = item.Transform.Parent?.SceneObject)
            _entered.Add(item);

        foreach (var item in _previous)
        {
            if (!_entered.Contains(item))
                item.Send<IHoverHandler>(static (handler, at) => handler.OnPointerExit(at));
        }

        foreach (var item in _entered)
        {
            if (!_previous.Contains(item))
                item.Send<IHoverHandler>(static (handler, at) => handler.OnPointerEnter(at));
        }
    }
}
