namespace Starwhisker.Desktop;

/// <summary>A request to end the game, which may come from any thread while the game's own is held by a message box.</summary>
/// <param name="endNow">Ends the process in order from the asking thread; called only while a box holds the game's.</param>
internal sealed class CloseRequest(Action endNow)
{
    private readonly Lock _gate = new();
    private volatile bool _isAsked;
    private bool _isBoxUp;

    public bool IsAsked => _isAsked;

    public void Ask()
    {
        _isAsked = true;
        lock (_gate)
        {
            // The box keeps the game's thread until someone answers it, so the frame loop would not see the request.
            // The gate stays shut meanwhile, so a box that is answered now cannot let that thread go on beside the end.
            if (_isBoxUp)
                endNow();
        }
    }

    /// <summary>Shows a box that holds this thread until it is answered; none once the game is asked to end.</summary>
    public void ShowBox(Action show)
    {
        lock (_gate)
        {
            if (_isAsked)
                return;

            _isBoxUp = true;
        }

        try
        {
            show();
        }
        finally
        {
            lock (_gate)
                _isBoxUp = false;
        }
    }
}
