namespace Starwhisker.Game;

/// <summary>Refills mana by the wall clock up to a ceiling; what was bought above the ceiling is kept.</summary>
internal sealed class EnergyController : GameController
{
    private const double MillisPerUnit = TimeSpan.MillisecondsPerSecond / GameConstants.EnergyPerSecond;

    [Inject] private readonly StorageController _storages = null!;
    [Inject] private readonly UserController _user = null!;
    [Inject] private readonly TimeController _time = null!;

    private StoragePath _beginTime = null!;

    private long EarnedUnits => (long)(Math.Max(0, _time.Now - _beginTime.LongValue) / MillisPerUnit);

    /// <summary>Never lowers mana: a refill only fills up to the ceiling.</summary>
    private static int Refilled(int mana, long units) =>
        Math.Max(mana, (int)Math.Clamp(mana + units, 0, GameConstants.MaxEnergy));

    protected override void OnInitialize()
    {
        _beginTime = _storages.Get(nameof(EnergyController))["beginTime"];
        _beginTime.SetDefaultValue(_time.Now);

        // Not before the game is known to start: one that cannot must leave the profile as it found it.
        _user.ExecuteOnReady(Lifetime, CatchUp);
        _time.SubscribeOnUpdate(Lifetime, Refill);
    }

    private void CatchUp()
    {
        var units = EarnedUnits;
        _beginTime.LongValue = _time.Now;

        // A new profile's mana starts at the ceiling; mana that was stored, bought above it, is the player's.
        var mana = _user.Energy.IsStored ? _user.Energy.Current : Math.Min(_user.Energy.Current, GameConstants.MaxEnergy);
        _user.Energy.Current = Refilled(mana, units);
    }

    private void Refill()
    {
        if (!_user.IsReady)
            return;

        if (_time.Now < _beginTime.LongValue)
            _beginTime.LongValue = _time.Now;

        var units = EarnedUnits;
        if (units == 0)
            return;

        _beginTime.LongValue += (long)(units * MillisPerUnit);
        _user.Energy.Current = Refilled(_user.Energy.Current, units);
    }
}
