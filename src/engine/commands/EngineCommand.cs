namespace Starwhisker.Engine;

/// <summary>Carries out one kind of input action; it keeps no state, since every engine shares it.</summary>
internal abstract class EngineCommand(Type actionType)
{
    public Type ActionType { get; } = actionType;

    /// <summary>Why the action cannot be carried out now, or null; changes nothing.</summary>
    public abstract Exception? Refusal(InputAction action, EngineState state);

    public abstract void Execute(InputAction action, Engine engine, IEngineStateInvalidator state);
}

/// <inheritdoc/>
internal abstract class EngineCommand<T>() : EngineCommand(typeof(T)) where T : InputAction
{
    public sealed override Exception? Refusal(InputAction action, EngineState state) => Refusal((T)action, state);

    public sealed override void Execute(InputAction action, Engine engine, IEngineStateInvalidator state) =>
        Execute((T)action, engine, state);

    protected static Exception? UnlessPositive(int amount, string name) =>
        amount > 0 ? null : new InvalidOperationException($"{name} не может быть 0 или отрицательным");

    protected abstract Exception? Refusal(T action, EngineState state);

    protected abstract void Execute(T action, Engine engine, IEngineStateInvalidator state);
}
