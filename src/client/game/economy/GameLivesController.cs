namespace Starwhisker.Game;

/// <summary>Gives lives back by the wall clock, so that they recover while the game is closed too.</summary>
public sealed class GameLivesController : GameController
{
    private const long Period = GameConstants.RecoveryLiveTime;
    private const long Second = TimeSpan.MillisecondsPerSecond;

    [Inject] private readonly UserController _user = null!;
    [Inject] private readonly TimeController _time = null!;

    private Signal _onChange = null!;
    private StoragePath _periodStart = null!;
    private bool _wasFull;

    public bool IsFull => _user.Lives.IsFull;

    /// <summary>Milliseconds to the next life, plus a second to round up by; during the grace, the seconds used of it.</summary>
    public long RemainingTimeToNextLive
    {
        get
        {
            if (IsFull)
                return 0;

            return _user.Newbie.Activated ? (long)_user.Newbie.RemainingTime.TotalSeconds : Period + Second - Elapsed % Period;
        }
    }

    private long Elapsed => _time.Now - _periodStart.LongValue;

    /// <summary>Is called once a frame while lives are not full.</summary>
    public void SubscribeOnChange(Lifetime lifetime, Action listener) => _onChange.Subscribe(lifetime, listener);

    protected override void OnPreinitialize() => _onChange = new(Lifetime);

    protected override void OnInitialize()
    {
        _periodStart = _user.Storage["livesRecovery"];
        _periodStart.SetDefaultValue(0L);
        _wasFull = IsFull;
        _user.ExecuteOnReady(Lifetime, () => _time.SubscribeOnLateUpdate(Lifetime, Step));
    }

    private void Step()
    {
        if (!IsFull)
            Recover();
        else if (Elapsed is < 0 or >= Second)
            _periodStart.LongValue = _time.Now;

        _wasFull = IsFull;
    }

    private void Recover()
    {
        var elapsed = Elapsed;
        if (_wasFull || _periodStart.LongValue == 0 || elapsed < 0)
        {
            _periodStart.LongValue = _time.Now;
        }
        else if (elapsed >= Period)
        {
            _periodStart.LongValue += elapsed - elapsed % Period;
            _user.Lives.Add((int)Math.Min(elapsed / Period, _user.Lives.MaxLives - _user.Lives.Current));
        }

        _onChange.Fire();
    }
}
