namespace Starwhisker.Platform;

/// <summary>A load in the background: the file is read on a worker, and the asset put together on the main thread.</summary>
public sealed class AssetRequest
{
    private readonly Task _reading;
    private readonly Func<(object? Asset, Task[] Pending)> _assemble;
    private (object? Asset, Task[] Pending)? _assembled;

    internal AssetRequest(Task reading, Func<(object? Asset, Task[] Pending)> assemble) =>
        (_reading, _assemble) = (reading, assemble);

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>What was loaded; null until the request is done, and when the file is missing or broken.</summary>
    public object? Asset => IsDone ? _assembled?.Asset : null;

    /// <summary>Why a file that is there could not be loaded; it has been logged.</summary>
    public ContentException? Error { get; private set; }

    internal void Advance()
    {
        if (!_reading.IsCompleted)
            return;

        try
        {
            _assembled ??= _assemble();
            var pending = _assembled.Value.Pending;
            Progress = (1f + pending.Count(task => task.IsCompleted)) / (1 + pending.Length);
            IsDone = Progress == 1;
        }
        catch (ContentException exception)
        {
            Log.Error(exception.Message);
            (Error, IsDone) = (exception, true);
        }
    }
}
