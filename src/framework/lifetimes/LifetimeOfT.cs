/*
 * Collects callbacks that take a value and runs them, last added first, when the owning Definition
 * ends the scope. Each Definition creates its own lifetime, and its Terminate raises the flag
 * there, passes the value to the actions and clears the list. Define links a child by adding the
 * child's Terminate to the parent's actions, so the parent's value flows on to it. LifeTime leads
 * to the non-generic scope, which ends without the value.
 */
namespace Starwhisker.Framework;

/// <summary>A scope whose termination actions receive the value that it was ended with.</summary>
public sealed class Lifetime<T>
{
    private readonly List<Action<T>> _actions = [];
    private bool _terminated;

    public static Lifetime<T> Eternal { get; } = new();

    /// <summary>A plain lifetime that ends with this one.</summary>
    public Lifetime LifeTime => field ??= DefinePlain();

    public static Definition Define(Lifetime<T> lifetime, string id = Lifetime.DefaultId) => Definition.Define(lifetime, id);

    public static Definition Intersection(params ReadOnlySpan<Lifetime<T>> lifetimes) => Definition.Intersection(lifetimes);

    public void AddAction(Action<T> action)
    {
        // Delegates are equal when target and method are, so adding the same method of the same
        // object twice throws.
        if (_actions.Contains(action))
            throw new ArgumentException(null, nameof(action));

        _actions.Add(action);
    }

    public void AddBracket(Action onOpen, Action<T> onTerminate)
    {
        if (_terminated)
            return;

        AddAction(onTerminate);
        onOpen();
    }

    private Lifetime DefinePlain()
    {
        // Hung under the plain Eternal, so it ends through the action added next, which drops the
        // value.
        var definition = Lifetime.Define(Lifetime.Eternal);
        AddAction(_ => definition.Terminate());
        return definition.Lifetime;
    }

    /// <summary>The owning handle of a <see cref="Lifetime{T}"/>.</summary>
    public sealed class Definition
    {
        private Definition(string id) => Id = id;

        public string Id { get; }

        public Lifetime<T> Lifetime { get; } = new();

        public bool IsTerminated => Lifetime._terminated;

        public static Definition Define(Lifetime<T> lifetime, string id = Framework.Lifetime.DefaultId)
        {
            var definition = new Definition(id);
            lifetime.AddAction(definition.Terminate);
            return definition;
        }

        public static Definition Intersection(params ReadOnlySpan<Lifetime<T>> lifetimes)
        {
            var definition = Define(Eternal);
            // The first of these lifetimes to end ends the definition with its value; later calls
            // return at the guard in Terminate.
            foreach (var lifetime in lifetimes)
                lifetime.AddAction(definition.Terminate);

            return definition;
        }

        public void Terminate(T value)
        {
            if (IsTerminated)
                return;

            // Set before the actions run, so an action that calls Terminate again returns at once.
            Lifetime._terminated = true;
            foreach (var action in Enumerable.Reverse(Lifetime._actions))
                action(value);

            Lifetime._actions.Clear();
        }
    }
}
