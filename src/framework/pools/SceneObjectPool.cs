namespace Starwhisker.Framework;

/// <summary>The books that every template pool keeps: which clones are handed out, and which wait for reuse.</summary>
/// <param name="name">What errors call the template.</param>
/// <param name="getTemplate">Asked whenever a new clone is needed.</param>
internal sealed class SceneObjectPool(string name, Func<SceneObject> getTemplate)
{
    private readonly List<SceneObject> _instances = [];
    private readonly Stack<SceneObject> _pool = [];

    public int Instances => _instances.Count;

    public bool IsInstantiated(SceneObject value) => _instances.Contains(value);

    public bool IsReleased(SceneObject value) => _pool.Contains(value);

    public SceneObject Instantiate(Transform? parent)
    {
        var instance = Reuse(parent) ?? getTemplate().Clone(parent);
        _instances.Add(instance);
        return instance;
    }

    public void Release(SceneObject? value)
    {
        if (!value.Exists())
            throw new NullReferenceException($"value can't bee null:{name}");
        if (IsReleased(value))
            throw new ArgumentException($"pool contains this sceneObject: {name}");
        if (!_instances.Remove(value))
            throw new ArgumentException($"sceneObject not in instance list: {name}, value in pool: False");

        _pool.Push(value);
    }

    public void Collect()
    {
        while (_pool.TryPop(out var idle))
            idle.Destroy();
    }

    public void DestroyAll()
    {
        foreach (var instance in _instances)
            instance.Destroy();

        _instances.Clear();
        Collect();
    }

    private SceneObject? Reuse(Transform? parent)
    {
        while (_pool.TryPop(out var idle))
        {
            // An idle object stays under its last parent, and may have been destroyed with it.
            if (idle.IsDestroyed)
                continue;

            if (parent is not null)
                idle.Transform.SetParent(parent);

            return idle;
        }

        return null;
    }
}
