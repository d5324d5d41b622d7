using System.Runtime.InteropServices;

namespace Starwhisker.Platform;

/// <summary>A named node of the scene, with a transform and any number of other components.</summary>
public sealed class SceneObject : SceneEntity
{
    private readonly List<Component> _components = [];

    /// <summary>Makes an object outside the scene, as templates and half-built clones are.</summary>
    internal SceneObject(string name, Transform transform, bool active)
    {
        Name = name;
        Transform = transform;
        ActiveSelf = active;
        Attach(transform);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>Whether the object is in the scene, switched on, and under no parent that is switched off.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>Counts the times the object has stopped being active, each of which ends its routines.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Puts a new, empty object into the scene.</summary>
    public static SceneObject Create(string name, Transform? parent = null) => Enter(new(name, new Transform(), true), parent);

    /// <summary>Puts a new, empty object with a <see cref="RectTransform"/> into the scene.</summary>
    public static SceneObject CreateRect(string name, Transform? parent = null) =>
        Enter(new(name, new RectTransform(), true), parent);

    /// <summary>Puts a copy of this template, or of this branch, into the scene; references inside it follow the copy.</summary>
    public SceneObject Clone(Transform? parent = null) => Enter(Cloner.Clone(this), parent);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component that the caller has made and set up; it is created at once if the object is active.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The object's component of a type that it is known to have.</summary>
    public T Require<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetComponentInParent<T>() where T : class =>
        GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        Branch(includeInactive).SelectMany(item => item._components.OfType<T>());

    /// <summary>This object and all below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Branch(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;

            var children = next.Transform.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || children[i].SceneObject.ActiveSelf)
                    pending.Push(children[i].SceneObject);
            }
        }
    }

    /// <summary>The object at a path of names such as "Panel/Close"; each name may stand at any depth below the last.</summary>
    public SceneObject? Find(string path) =>
        NamePath.Find(this, path, item => item.Name, item => item.Transform.Children.Select(child => child.SceneObject));

    public override string ToString() => $"{Name} ({nameof(SceneObject)})";

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        _components.Add(component);
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void RefreshActivity()
    {
        // Every flag is set before any callback runs, so that each sees the branch as it is going to be.
        if (UpdateFlags())
            RefreshComponents();
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        var branch = Branch().ToList();
        foreach (var item in branch)
            item.IsDestroyed = true;

        foreach (var component in branch.SelectMany(item => item._components).ToList())
            component.DestroyNow();

        Transform.Detach();
    }

    private static SceneObject Enter(SceneObject item, Transform? parent)
    {
        item.Transform.SetParent(parent);
        return item;
    }

    private bool UpdateFlags()
    {
        var active = ActiveSelf && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? Transform.IsSceneRoot);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        if (!active)
            Deactivations++;

        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.UpdateFlags();

        return true;
    }

    private void RefreshComponents()
    {
        // By index, because a callback may add components and children.
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();

        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.RefreshComponents();
    }
}
