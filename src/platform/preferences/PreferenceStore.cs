namespace Starwhisker.Platform;

/// <summary>Keeps the preferences in memory and decides when they go to their file.</summary>
internal sealed class PreferenceStore
{
    private const float RetryDelay = 5;

    private readonly PreferenceFile _file;
    private Task<bool>? _writing;
    private bool _saveRequested;
    private double _nextAttempt;

    public PreferenceStore(string folder)
    {
        _file = new(folder);
        Values = _file.Read();
    }

    public Dictionary<string, object> Values { get; }

    public bool HasChanged { get; set; }

    public void RequestSave() => _saveRequested |= HasChanged;

    public void EndFrame()
    {
        if (_writing is { IsCompleted: false })
            return;

        if (!FinishWriting())
        {
            HasChanged = _saveRequested = true;
            _nextAttempt = Time.UnscaledElapsed + RetryDelay;
        }

        if (_saveRequested && Time.UnscaledElapsed >= _nextAttempt)
            StartWriting();
    }

    /// <summary>Writes whatever is not on disk yet, and waits for it.</summary>
    public void Flush()
    {
        if (!FinishWriting() || HasChanged)
            _file.TryWrite(Values);
    }

    private void StartWriting()
    {
        var snapshot = Values.ToArray();
        HasChanged = _saveRequested = false;
        _writing = Workers.Run(() => _file.TryWrite(snapshot));
    }

    private bool FinishWriting()
    {
        var succeeded = _writing?.Result ?? true;
        _writing = null;
        return succeeded;
    }
}
