namespace Starwhisker.Engine;

/// <summary>Something the player asks of the engine, to be done at a given tick.</summary>
public abstract class InputAction : IComparable
{
    private protected InputAction()
    {
    }

    public int Tick { get; set; }

    private protected string Label => $"[{Tick}][{GetType().Name}]";

    public int CompareTo(object? other) => other is InputAction action
        ? Tick.CompareTo(action.Tick)
        : throw new ArgumentException($"обьект не является производным от: {nameof(InputAction)}");
}
