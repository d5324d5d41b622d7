namespace Starwhisker.Framework;

/// <summary>The injection container: a table of providers that falls back to its parent's.</summary>
public sealed class Injector : IInjector, IDisposable
{
    private readonly Dictionary<Type, IProvider> _provider = new(128);

    public Injector(DescriptionProvider provider) : this(null, provider)
    {
    }

    public Injector(IInjector? parent = null, DescriptionProvider? provider = null)
    {
        Parent = parent;
        DescriptionProvider = provider ?? parent?.DescriptionProvider ?? new DescriptionProvider();
        DescriptionProvider.MapAttribute<InjectAttribute>();
        DescriptionProvider.MapAttribute<PostConstructorAttribute>();
        DescriptionProvider.MapAttribute<PostInjectAttribute>();

        if (GetProvider(typeof(DescriptionProvider), includeParents: true) is null)
            Map<DescriptionProvider>().ToValue(DescriptionProvider);

        Map<IInjector>().ToValue(this);
        Map<Injector>().ToValue(this);
        Map<IInject>().ToValue(this);
    }

    public IInjector? Parent
    {
        get;
        set
        {
            for (var ancestor = value; ancestor is not null; ancestor = ancestor.Parent)
            {
                if (ancestor == this)
                    throw new ArgumentException(null, nameof(value));
            }

            field = value;
        }
    }

    public DescriptionProvider DescriptionProvider { get; set; }

    /// <summary>Whether <see cref="Inject"/> also runs the methods marked with <see cref="PostInjectAttribute"/>.</summary>
    public bool PostInject { get; set; }

    public IMapping Map<T>() => Map(typeof(T));

    public IMapping Map(Type type) => new Mapping(this, type);

    public void Unmap<T>() => UnmapProvider(typeof(T));

    public void Unmap(Type type) => UnmapProvider(type);

    public T? Get<T>() where T : class => (T?)Get(typeof(T));

    // The asked injector applies the provider, wherever it was found: what a factory builds sees the child's mappings.
    public object? Get(Type type) => GetProvider(type, includeParents: true)?.Apply(this, type);

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"Injector is missing a mapping for '{typeof(T).FullName}'.");

    public IProvider? GetProvider(Type type, bool includeParents) =>
        _provider.GetValueOrDefault(type) ?? (includeParents ? Parent?.GetProvider(type, includeParents) : null);

    public void MapProvider<T>(IProvider provider) => MapProvider(typeof(T), provider);

    public void MapProvider(Type type, IProvider provider)
    {
        UnmapProvider(type);
        _provider.Add(type, provider);
    }

    public void UnmapProvider<T>() => UnmapProvider(typeof(T));

    public void UnmapProvider(Type type)
    {
        if (_provider.Remove(type, out var provider))
            provider.Dispose();
    }

    public void Inject(object value) => ApplyInject(value);

    /// <summary>Fills the marked members that a description lists, those of the farthest base class first.</summary>
    public void ApplyProvider(object value, TypeProvider typeProvider)
    {
        if (typeProvider.Parent is { } parent)
            ApplyProvider(value, parent);

        foreach (var member in typeProvider.GetByAttribute<InjectAttribute>(autoRelease: true) ?? [])
        {
            if (member is DataMemberDescription data)
                data.Apply(value, data.Type, this);
        }
    }

    /// <summary>Drops this injector's own mappings without disposing them; its parents answer from then on.</summary>
    public void Clear() => _provider.Clear();

    public void Dispose() => Clear();

    private void ApplyInject(object value)
    {
        var description = DescriptionProvider.GetProvider(value.GetType());
        ApplyProvider(value, description);
        if (PostInject)
            ApplyPostInject(value, description);
    }

    private void ApplyPostInject(object value, TypeProvider description) =>
        description.InvokeMethods<PostInjectAttribute>(value, this);
}
