namespace Starwhisker.Framework;

/// <summary>Marks an element that the pointer can be over without counting as over the interface.</summary>
public sealed class IgnoreOnPointerEnter : Component
{
    public bool ignore = true;
}
