namespace Starwhisker.UI;

/// <summary>The parents of the four layers of the interface.</summary>
public interface ITransformProvider
{
    RectTransform Windows { get; }

    RectTransform HUDs { get; }

    /// <summary>The world: the map, a level and its effects.</summary>
    Transform Location { get; }

    /// <summary>The dimming behind windows.</summary>
    RectTransform WindowEffect { get; }
}
