namespace Starwhisker.Framework;

/// <summary>A scope that collects termination actions and runs them, last added first, when its definition ends it.</summary>
public sealed partial class Lifetime
{
    /// <summary>The id of a definition that was given none.</summary>
    public const string DefaultId = "defaultName";

    private static int _instances;

    // Linked, so that an ended child leaves in constant time and a long-lived parent keeps no room for it.
    private readonly LinkedList<Action> _actions = [];

    /// <summary>The root of all scopes, which never ends.</summary>
    public static Lifetime Eternal { get; } = new();

    public int Id { get; } = ++_instances;

    /// <summary>True from the start of termination on, so the termination actions already see it.</summary>
    public bool IsTerminated { get; private set; }

    /// <inheritdoc cref="Definition.Define"/>
    public static Definition Define(Lifetime lifetime, string id = DefaultId) => Definition.Define(lifetime, id);

    /// <inheritdoc cref="Definition.Intersection"/>
    public static Definition Intersection(params ReadOnlySpan<Lifetime> lifetimes) => Definition.Intersection(lifetimes);

    public Definition DefineNested(string name = DefaultId) => Define(this, name);

    /// <summary>Runs the action when this lifetime ends; the same method of the same object is accepted only once.</summary>
    public void AddAction(Action action)
    {
        if (IsTerminated)
            throw new ArgumentException("Lifetime was terminated");
        if (_actions.Contains(action))
            throw new ArgumentException("Action already exist");

        _actions.AddLast(action);
    }

    /// <summary>Runs one action now and the other at the end; on an ended lifetime, neither.</summary>
    public void AddBracket(Action onOpen, Action onTerminate)
    {
        if (IsTerminated)
            return;

        AddAction(onTerminate);
        onOpen();
    }

    private void AddDefinition(Definition definition)
    {
        if (IsTerminated)
            definition.Terminate();
        if (definition.IsTerminated)
            return;

        var entry = _actions.AddLast(definition.Terminate);
        definition.Lifetime.AddAction(() => entry.List?.Remove(entry));
    }

    private void Terminate()
    {
        IsTerminated = true;

        // A copy, because children unhook themselves as they end.
        var actions = _actions.ToArray();
        for (var i = actions.Length - 1; i >= 0; i--)
            actions[i]();

        _actions.Clear();
    }
}
