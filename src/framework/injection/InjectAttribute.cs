namespace Starwhisker.Framework;

/// <summary>Marks a field or property that the injector fills, or the constructor that a factory uses.</summary>
/// <example><code>[Inject] private readonly CommandMap _commands = null!;</code></example>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Constructor)]
public sealed class InjectAttribute : Attribute;

/// <summary>Marks a method that runs after a factory has built and injected the object.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostConstructorAttribute : Attribute;

/// <summary>Marks a method that runs after every injection while <see cref="Injector.PostInject"/> is set.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostInjectAttribute : Attribute;
