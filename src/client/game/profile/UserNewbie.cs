namespace Starwhisker.Game;

/// <summary>The half hour of unlimited lives that a player is granted once.</summary>
public sealed class UserNewbie
{
    private readonly StoragePath _available;
    private readonly StoragePath _startTime;
    private readonly Signal _onActivate;

    public UserNewbie(Lifetime lifetime, StoragePath node)
    {
        _available = node["available"];
        _startTime = node["startTime"];
        _available.SetDefaultValue(true);
        _startTime.SetDefaultValue(0L);
        _onActivate = new(lifetime);
    }

    /// <summary>Whether the grace is still to come.</summary>
    public bool Available => _available.BoolValue;

    public bool Activated
    {
        get
        {
            if (_startTime.LongValue == 0)
                return false;

            if (SecondsSinceStart <= GameConstants.NewbieTime.TotalSeconds)
                return true;

            // Forget an ended grace, or a clock set back to before its start would open it again.
            _startTime.LongValue = 0;
            return false;
        }
    }

    /// <summary>How much of a running grace has been <em>used</em>; callers take it from the half hour.</summary>
    public TimeSpan RemainingTime => Activated ? TimeSpan.FromSeconds(SecondsSinceStart) : TimeSpan.Zero;

    /// <summary>How much of a running grace is left, in whole seconds; zero when none runs.</summary>
    public TimeSpan TimeLeft => Activated ? GameConstants.NewbieTime - TimeSpan.FromSeconds(SecondsSinceStart) : TimeSpan.Zero;

    private static long LocalSeconds => Time.LocalNow.Ticks / TimeSpan.TicksPerSecond;

    private long SecondsSinceStart
    {
        get
        {
            // A clock set back, by hand or for winter time, would hold the grace open until it caught up again.
            var now = LocalSeconds;
            if (now < _startTime.LongValue)
                _startTime.LongValue = now;

            return now - _startTime.LongValue;
        }
    }

    public void Activate()
    {
        _available.BoolValue = false;
        _startTime.LongValue = LocalSeconds;
        _onActivate.Fire();
    }

    public void SubscribeOnActivate(Lifetime lifetime, Action listener) => _onActivate.Subscribe(lifetime, listener);
}
