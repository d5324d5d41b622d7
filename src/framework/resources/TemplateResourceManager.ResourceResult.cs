namespace Starwhisker.Framework;

public sealed partial class TemplateResourceManager
{
    /// <summary>The load of one template, and the pool of its clones.</summary>
    public sealed class ResourceResult : LoadResult<ResourceResult, SceneObject>
    {
        private readonly SceneObjectPool _pool;

        internal ResourceResult(IRoutineProvider routineProvider, string path) : base(routineProvider, path) =>
            _pool = new(path, () => Loaded ??= Assets.Require<SceneObject>(path));

        /// <summary>The template, if it has been loaded.</summary>
        public SceneObject? Template => Loaded;

        /// <summary>How many objects are handed out.</summary>
        public int Instances => _pool.Instances;

        /// <summary>The template, loaded now if need be; null when there is none.</summary>
        public SceneObject? GetTemplate() => Loaded ??= Assets.Load<SceneObject>(Path);

        /// <summary>Hands out an idle object or a new clone; without a parent, an idle one stays where it is.</summary>
        /// <exception cref="ContentException">The template is missing or broken.</exception>
        public SceneObject Instantiate(Transform? parent = null) => _pool.Instantiate(parent);

        /// <inheritdoc cref="Instantiate(Transform)"/>
        public T Instantiate<T>(Transform? parent = null) where T : class => Instantiate(parent).Require<T>();

        /// <summary>Takes an object back as it is, still switched on; after disposal it does nothing.</summary>
        public void Release(SceneObject? value)
        {
            if (!IsUnloaded)
                _pool.Release(value);
        }

        public void Release(Component? value) => Release(value?.SceneObject);

        public bool IsInstantiated(SceneObject value) => _pool.IsInstantiated(value);

        public bool IsReleased(SceneObject value) => _pool.IsReleased(value);

        /// <summary>Destroys the idle objects; the template stays loaded.</summary>
        public override void Collect() => _pool.Collect();

        public override void Dispose()
        {
            _pool.DestroyAll();
            base.Dispose();
        }
    }
}
