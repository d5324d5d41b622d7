namespace Starwhisker.Framework;

/// <summary>What a field, property or parameter asks of an injector: its own type, or for <see cref="LI{T}"/> the T.</summary>
internal readonly struct Dependency(Type declaredType)
{
    public Type DeclaredType { get; } = declaredType;

    public Type ProviderType { get; } = declaredType.IsGenericType && declaredType.GetGenericTypeDefinition() == typeof(LI<>)
        ? declaredType.GenericTypeArguments[0]
        : declaredType;

    public bool TryResolve(IInjector injector, Type requested, out object? value)
    {
        if (injector.GetProvider(ProviderType, includeParents: true) is not { } provider)
        {
            value = null;
            return false;
        }

        value = ProviderType == DeclaredType ? provider.Apply(injector, requested) : CreateLazy(provider, injector, requested);
        return true;
    }

    private object? CreateLazy(IProvider provider, IInjector injector, Type requested) =>
        Activator.CreateInstance(DeclaredType, () => provider.Apply(injector, requested));
}
