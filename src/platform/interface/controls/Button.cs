namespace Starwhisker.Platform;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Selectable, IClickHandler, ISubmitHandler
{
    public readonly SceneEvent OnClick = new();

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            OnClick.Invoke();
    }

    void ISubmitHandler.OnSubmit()
    {
        if (!IsInteractable)
            return;

        ShowPress();
        OnClick.Invoke();
    }
}
