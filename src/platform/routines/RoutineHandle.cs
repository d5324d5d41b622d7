/*
 * Drives a routine and those nested in it from one stack, whose top is the innermost and whose
 * emptiness means the end. Step advances it at most once a frame, and RunToNextYield leaves in
 * _wait what must pass first.
 */
using System.Collections;

namespace Starwhisker.Platform;

/// <summary>A routine that has been started on a component.</summary>
public sealed class RoutineHandle
{
    private readonly Stack<IEnumerator> _stack = new();
    private readonly int _deactivations;
    private Wait? _wait;
    private int _lastFrame = -1;

    internal RoutineHandle(Component owner, IEnumerator routine)
    {
        Owner = owner;
        _deactivations = owner.SceneObject.Deactivations;
        _stack.Push(routine);
    }

    public bool IsRunning => _stack.Count > 0 && !Owner.IsDestroyed && Owner.SceneObject.Deactivations == _deactivations;

    internal Component Owner { get; }

    public void Stop() => _stack.Clear();

    internal void Step()
    {
        // A routine started during the runner's round has already stepped when the loop reaches
        // it.
        if (_lastFrame == Time.Frame)
            return;

        _lastFrame = Time.Frame;
        try
        {
            if (IsRunning && (_wait?.IsOver() ?? true))
                RunToNextYield();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    private void RunToNextYield()
    {
        while (IsRunning)
        {
            var routine = _stack.Peek();
            if (!routine.MoveNext())
            {
                // The routine may have stopped its own handle and emptied the stack, on which Pop
                // would throw.
                _stack.TryPop(out _);
            }
            else if (routine.Current is IEnumerator inner && IsRunning)
            {
                _stack.Push(inner);
            }
            else
            {
                // Anything but a Wait, null included, resumes next frame.
                _wait = routine.Current as Wait;
                return;
            }
        }
    }
}
