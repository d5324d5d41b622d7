namespace Starwhisker.Platform;

/// <summary>Keeps the preferences in memory and decides when they go to their file.</summary>
internal sealed class PreferenceStore
{
    private const float RetryDelay = 5;

    private readonly PreferenceFile _file;
    private readonly Action<string> _tell;
    private Task<(string Path, string Reason)?>? _writing;
    private bool _saveRequested;
    private bool _told;
    private double _nextAttempt;

    /// <param name="tell">Shows the player, once a game, that what they do is not being kept.</param>
    /// <param name="own">The keys that the game writes, by which the two copies on disk are weighed against each other.</param>
    public PreferenceStore(string folder, Action<string> tell, OwnKeys own)
    {
        _file = new(folder, own);
        _tell = tell;
        Values = _file.Read();
    }

    public Dictionary<string, object> Values { get; }

    public bool HasChanged { get; set; }

    public void RequestSave() => _saveRequested |= HasChanged;

    public void EndFrame()
    {
        if (_writing is { IsCompleted: false })
            return;

        if (FinishWriting() is { } failure)
        {
            HasChanged = _saveRequested = true;
            _nextAttempt = Time.UnscaledElapsed + RetryDelay;
            Tell(failure);
        }

        if (_saveRequested && Time.UnscaledElapsed >= _nextAttempt)
            StartWriting();
    }

    /// <summary>Writes whatever is not on disk yet, and waits for it.</summary>
    public void Flush()
    {
        if (FinishWriting() is not null || HasChanged)
            _file.TryWrite(Values);
    }

    private void StartWriting()
    {
        var snapshot = Values.ToArray();
        HasChanged = _saveRequested = false;
        _writing = Workers.Run(() => _file.TryWrite(snapshot));
    }

    private (string Path, string Reason)? FinishWriting()
    {
        var failure = _writing?.Result;
        _writing = null;
        return failure;
    }

    private void Tell((string Path, string Reason) failure)
    {
        if (_told)
            return;

        // A message box does not wrap its lines.
        _told = true;
        _tell($"Your progress is not being saved.\n\n{failure.Path} could not be written:\n{failure.Reason}\n\n" +
              "The game keeps trying to save it.");
    }
}
