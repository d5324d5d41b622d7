namespace Starwhisker.Game;

/// <summary>Trades crystals for lives, mana, spells and swaps, and keeps the timers of the gifts.</summary>
/// <remarks>Every purchase reports its result exactly once, before it returns.</remarks>
public sealed class GameShopController : GameController
{
    [Inject] private readonly UserController _user = null!;
    [Inject] private readonly StorageController _storages = null!;
    [Inject] private readonly LevelController _levels = null!;

    private StoragePath _offers = null!;

    /// <summary>How a purchase ended.</summary>
    public enum BuyResultsInfo
    {
        Success,
        NotEnoghCrystals,
        FullLives,
    }

    /// <summary>The gifts; whoever claims one calls <see cref="Save"/>.</summary>
    public CrystalStore[] Crystals { get; private set; } = StoreData.Crystals;

    public void Save() => _offers.StringValue = CrystalStoreJson.Write(Crystals);

    public void BuyLives(int count, int price, Action<BuyResults> feedback) => feedback(
        Counts.Add(_user.Lives.Current, count) > GameConstants.MaxLives
            ? new(BuyResultsInfo.FullLives)
            : Buy(price, () => _user.Lives.Add(count)));

    public void BuyMana(int count, int price, Action<BuyResults> feedback) => feedback(Buy(price, () => AddMana(count)));

    public void BuySpell(int spellId, int count, Action<BuyResults> feedback)
    {
        var spell = _user.Spells.Spells.First(owned => owned.Id == spellId);
        feedback(Buy(
            count * GameConstants.DefaultBoosterPrice,
            () => spell.Count.Current = Counts.Add(spell.Count.Current, count)));
    }

    /// <summary>Only takes the price: the swaps belong to a level, so the caller adds them.</summary>
    public void BuyTurns(int count, int price, Action<BuyResults> feedback) => feedback(Buy(price, deliver: null));

    protected override void OnPreinitialize()
    {
        _offers = _storages.Get(nameof(GameShopController))["crystals"];
        _offers.SetDefaultValue(CrystalStoreJson.Write(Crystals));
        if (CrystalStoreJson.Read(_offers.StringValue) is { } stored)
            Crystals = stored;
        else
            Save();
    }

    private BuyResults Buy(int price, Action? deliver)
    {
        if (_user.Crystal.Current < price)
            return new(BuyResultsInfo.NotEnoghCrystals);

        _user.Crystal.Current -= price;
        deliver?.Invoke();
        return new(BuyResultsInfo.Success);
    }

    private void AddMana(int count)
    {
        _user.Energy.Current = Counts.Add(_user.Energy.Current, count);
        if (_levels.IsReady)
            _levels.ExecuteOnReady(Lifetime, level => level.AddEnergy(count));
    }

    /// <summary>What a purchase reports.</summary>
    public sealed record BuyResults(BuyResultsInfo Type);
}
