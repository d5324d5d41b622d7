namespace Starwhisker.Platform;

// An event goes to the object under the pointer or, if none of its components handles it, to the nearest parent that does.

/// <summary>Hears a pointer button go down on its object.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press is over, wherever the pointer has got to.</summary>
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and a release on its object, after the release and before the end of any drag.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come over and leave its object, children included.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a press on its object turn into a drag, and follows it to its end.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears the wheel turn over its object.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Hears the Enter key while its object is selected.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}

/// <summary>Hears the keyboard while its object is selected.</summary>
public interface ITypingHandler
{
    void OnKey(Key key);

    void OnText(string text);

    void OnDeselect();
}
