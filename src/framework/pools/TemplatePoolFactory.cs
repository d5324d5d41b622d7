namespace Starwhisker.Framework;

/// <summary>A pool of the clones of a template object.</summary>
public sealed class TemplatePoolFactory(SceneObject template) : TemplatePoolBase<SceneObject>(template, static item => item)
{
    /// <summary>Hands out an idle object or a new clone; without a parent, an idle one stays where it is.</summary>
    public T Instantiate<T>(Transform? parent = null) where T : class => Pool.Instantiate(parent).Require<T>();
}

/// <summary>A pool of the clones of a template component, which tells its owner of each that goes out or comes back.</summary>
public sealed class TemplatePoolFactory<T>(
    T template, Action<SceneObject>? onInstantiate = null, Action<SceneObject>? onRelease = null)
    : TemplatePoolBase<T>(template, static component => component.SceneObject) where T : Component
{
    /// <inheritdoc cref="TemplatePoolFactory.Instantiate"/>
    public T Instantiate(Transform? parent = null)
    {
        var instance = Pool.Instantiate(parent).Require<T>();
        onInstantiate?.Invoke(instance.SceneObject);
        return instance;
    }

    public override void Release(SceneObject? value)
    {
        base.Release(value);
        onRelease?.Invoke(value!);
    }
}
