namespace Starwhisker.Framework;

/// <summary>Makes an object the last child of another; it keeps its local position, so it moves with its new parent.</summary>
public static class SceneObjectExtension
{
    public static void AddChild(this SceneObject parent, SceneObject child) => parent.AddChild(child.Transform);

    public static void AddChild(this SceneObject parent, Transform child) => parent.Transform.AddChild(child);

    public static void AddChild(this Transform parent, Transform child) => child.SetParent(parent);
}
