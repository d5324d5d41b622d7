namespace Starwhisker.Framework;

/// <summary>Runs actions on the main thread.</summary>
public interface IDispatcher
{
    /// <summary>Runs the action at once on the main thread; from any other, in the next frame.</summary>
    void Dispatch(Action action);
}

/// <summary>Runs actions on the main thread while the caller waits.</summary>
public interface IDispatcherWait
{
    void DispatchWait(Action action);
}
