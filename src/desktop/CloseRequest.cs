namespace Starwhisker.Desktop;

/// <summary>A request to end the game, which may come from any thread while the game's own is held by a message box.</summary>
/// <param name="endNow">Ends the process in order from the asking thread; called only while a box holds the game's.</param>
/// <remarks>Made on the game's thread, the one whose frame loop looks at <see cref="IsAsked"/>.</remarks>
internal sealed class CloseRequest(Action endNow)
{
    private readonly int _gameThread = Environment.CurrentManagedThreadId;
    private readonly Lock _gate = new();
    private readonly Queue<Action> _boxesFromElsewhere = new();
    private volatile bool _isAsked;
    private bool _isGameHeld;

    public bool IsAsked => _isAsked;

    public void Ask()
    {
        _isAsked = true;
        lock (_gate)
        {
            // The box keeps the game's thread until someone answers it, so the frame loop would not see the request.
            // The gate stays shut meanwhile, so a box that is answered now cannot let that thread go on beside the end.
            if (_isGameHeld)
                endNow();
        }
    }

    /// <summary>
    /// Shows a box that holds the game's thread until it is answered; none once the game is asked to end. Asked for on
    /// another thread, it waits for the game's to take it up with <see cref="ShowBoxesFromElsewhere"/>.
    /// </summary>
    public void ShowBox(Action show)
    {
        // A box on another thread keeps the display to itself, so the game's thread would stop at its next look for
        // events: neither would its loop see a request to end, nor could the end be made from here beside it.
        if (Environment.CurrentManagedThreadId != _gameThread)
        {
            lock (_gate)
            {
                if (!_isAsked)
                    _boxesFromElsewhere.Enqueue(show);
            }

            return;
        }

        lock (_gate)
        {
            if (_isAsked)
                return;

            _isGameHeld = true;
        }

        try
        {
            show();
        }
        finally
        {
            lock (_gate)
                _isGameHeld = false;
        }
    }

    /// <summary>Shows, on the game's thread, the boxes that other threads asked for since it last looked.</summary>
    public void ShowBoxesFromElsewhere()
    {
        while (TakeBoxFromElsewhere() is { } show)
            ShowBox(show);
    }

    private Action? TakeBoxFromElsewhere()
    {
        lock (_gate)
            return _boxesFromElsewhere.TryDequeue(out var show) ? show : null;
    }
}
