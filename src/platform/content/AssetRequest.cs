namespace Starwhisker.Platform;

/// <summary>A load on a worker, whose outcome the main thread learns between two frames.</summary>
public sealed class AssetRequest
{
    private readonly Task<(object? Asset, HashSet<Task> Pending)> _loading;

    internal AssetRequest(Task<(object? Asset, HashSet<Task> Pending)> loading) => _loading = loading;

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>What was loaded; null until the request is done, and when the file is missing or broken.</summary>
    public object? Asset => IsDone && Error is null ? _loading.Result.Asset : null;

    /// <summary>Why a file that is there could not be loaded; it has been logged.</summary>
    public ContentException? Error { get; private set; }

    internal void Advance()
    {
        if (!_loading.IsCompleted)
            return;

        try
        {
            var (_, pending) = _loading.GetAwaiter().GetResult();
            Progress = (1f + pending.Count(task => task.IsCompleted)) / (1 + pending.Count);
            IsDone = Progress == 1;
        }
        catch (ContentException exception)
        {
            Log.Error(exception.Message);
            (Error, IsDone) = (exception, true);
        }
    }
}
