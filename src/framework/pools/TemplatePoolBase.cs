namespace Starwhisker.Framework;

/// <summary>A pool of the clones of one template; it places them, but never switches them on or off.</summary>
public abstract class TemplatePoolBase<TTemplate> : IDisposable where TTemplate : SceneEntity
{
    private TTemplate? _template;

    private protected TemplatePoolBase(TTemplate template, Func<TTemplate, SceneObject> objectOf)
    {
        _template = template;
        Pool = new($"{template}", () => objectOf(Template));
    }

    public TTemplate Template => _template ?? throw new ObjectDisposedException(GetType().Name);

    /// <summary>How many objects are handed out.</summary>
    public int Instances => Pool.Instances;

    private protected SceneObjectPool Pool { get; }

    public TTemplate GetTemplate() => Template;

    public bool IsInstantiated(SceneObject value) => Pool.IsInstantiated(value);

    public bool IsInstantiated(Component value) => IsInstantiated(value.SceneObject);

    public bool IsReleased(SceneObject value) => Pool.IsReleased(value);

    public bool IsReleased(Component value) => IsReleased(value.SceneObject);

    public virtual void Release(SceneObject? value) => Pool.Release(value);

    public void Release(Component? value) => Release(value?.SceneObject);

    /// <summary>Destroys the idle objects.</summary>
    public void Collect() => Pool.Collect();

    /// <summary>Destroys every object, idle or handed out.</summary>
    public void Dispose()
    {
        Pool.DestroyAll();
        _template = null;
    }
}
