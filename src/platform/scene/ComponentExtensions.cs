namespace Starwhisker.Platform;

/// <summary>Operations that keep a component's own type.</summary>
public static class ComponentExtensions
{
    /// <summary>Clones the component's object, and gives the clone's counterpart of the component.</summary>
    public static T Clone<T>(this T template, Transform? parent = null) where T : Component =>
        template.SceneObject.Clone(parent).Require<T>();
}
