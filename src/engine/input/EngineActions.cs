/*
 * Wraps a priority queue whose order comes from InputAction.CompareTo. That looks at Tick alone,
 * so set Tick before Enqueue and expect no order from it between equal ticks.
 */
namespace Starwhisker.Engine;

/// <summary>The pending input actions, earliest tick first.</summary>
internal sealed class EngineActions : IEngineActions
{
    private readonly PriorityQueueComparable<InputAction> _actionQueue = new();

    public int Count => _actionQueue.Count;

    public InputAction Peek() => _actionQueue.Peek();

    public InputAction Dequeue() => _actionQueue.Dequeue();

    public void Enqueue(InputAction action) => _actionQueue.Enqueue(action);

    public void Clear() => _actionQueue.Clear();
}
