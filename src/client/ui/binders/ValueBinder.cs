namespace Starwhisker.UI;

/// <summary>A binder that reads one value of its view and shows it.</summary>
public abstract class ValueBinder<T> : ABinder
{
    private Func<T>? _getter;

    /// <summary>What the bound member holds now.</summary>
    protected T Value => _getter is null ? throw new InvalidOperationException($"{this} has no getter") : _getter();

    protected override void OnCreate() => Init(out _getter, requireGetter: true);

    protected sealed override void Bind(bool init) => Show(Value);

    protected abstract void Show(T value);

    /// <summary>The element that the template names or, where it names none, the one on the binder's own object.</summary>
    protected TElement Own<TElement>(ref TElement? element) where TElement : Component =>
        element ??= SceneObject.Require<TElement>();
}
