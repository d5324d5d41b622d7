namespace Starwhisker.UI;

/// <summary>The view of a window or HUD, once it is in the scene.</summary>
public interface IComponent
{
    SceneObject SceneObject { get; }

    Transform Transform { get; }
}
