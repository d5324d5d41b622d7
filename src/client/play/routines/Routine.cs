namespace Starwhisker.Play;

/// <summary>The handle of a routine on a <see cref="RoutineProcessor"/>; another routine yields it to wait for its end.</summary>
public sealed class Routine
{
    private static int _instances;

    private Action<Routine>? _terminate;

    internal Routine(Action<Routine> terminate) => _terminate = terminate;

    public int Id { get; } = ++_instances;

    public bool IsTerminated => _terminate is null;

    public void Terminate()
    {
        var terminate = _terminate;
        _terminate = null;
        terminate?.Invoke(this);
    }
}
