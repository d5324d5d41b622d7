namespace Starwhisker.Game;

/// <summary>Actions put off until the next update or late update.</summary>
public interface IActionQueue
{
    /// <summary>Disposing of the result cancels the action if it has not run yet.</summary>
    IDisposable Enqueue(Action action);
}
