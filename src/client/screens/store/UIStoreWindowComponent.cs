/*
 * Shows the balances and builds the offers of one tab by cloning a single template. The window
 * sets Tab and calls one Build method; lives and mana share BuildPacks, while gifts go through
 * AddGift and keep their elements for the timers. Each offer's button fires a BuyInfo to the
 * window, which does the buying, so nothing here changes a balance.
 */
namespace Starwhisker.Screens;

/// <summary>The view of the store: what the player owns, and the offers of one tab.</summary>
public sealed class UIStoreWindowComponent : UIWindowComponent<UIStoreWindowComponent.BuyInfo>
{
    [Authored] private UIStoreWindowElementComponent _oneElement = null!;
    [Authored] private SceneObject _elementsContainer = null!;
    [Authored] private Text _manaValue = null!;
    [Authored] private Text _liveValue = null!;
    [Authored] private Text _crystalValue = null!;
    [Authored] private Image _crystalSprite = null!;

    // The pictures of each tab's offers, in their order.
    [Authored] private Sprite[] _giftPictures = [];
    [Authored] private Sprite[] _livesPictures = [];
    [Authored] private Sprite[] _manaPictures = [];

    /// <summary>
    /// Filled for the crystal tab alone, in the order of the array it was built from.
    /// </summary>
    private UIStoreWindowElementComponent[] _elements = [];
    private int _mana;
    private int _live;
    private int _crystal;

    /// <summary>
    /// Typed as Enum because EnumBinder takes that and matches on the member's name, so renaming a
    /// tab breaks template rows that use the old name.
    /// </summary>
    [Bindable]
    public Enum Tab { get; set => Set(ref field, value); } = UIStoreWindowTab.None;

    public int ManaValue { get => _mana; set => ShowAmount(_manaValue, ref _mana, value); }

    public int LiveValue { get => _live; set => ShowAmount(_liveValue, ref _live, value); }

    public int CrystalValue { get => _crystal; set => ShowAmount(_crystalValue, ref _crystal, value); }

    /// <summary>
    /// A gift still waiting shows its formatted time in place of a price; at zero seconds or below
    /// it shows the buy text.
    /// </summary>
    public static string GetPrice(CrystalStore store) =>
        store.GetRemainingSeconds() is > 0 and var seconds ? TimeFormat.Format(seconds) : LocalizedTerms.Buy_Button;

    public void BuildCrystalStore(CrystalStore[] crystals)
    {
        _elements = [.. crystals.Select(AddGift)];
        UpdateCrystals(crystals);
    }

    public void BuildLivesStore() => BuildPacks(
        StoreData.Lives,
        _livesPictures,
        count => count == 1 ? LocalizedTerms.ShopLivesSingular : LocalizedTerms.ShopLivesPlural,
        FireClickBuyLives);

    public void BuildManaStore() => BuildPacks(StoreData.Mana, _manaPictures, _ => LocalizedTerms.ShopMana, FireClickBuyMana);

    public void UpdateCrystals(CrystalStore[] crystals)
    {
        // Pairs by position: the array must keep the order, and at least the length, that
        // BuildCrystalStore was given.
        for (var i = 0; i < _elements.Length; i++)
            _elements[i].ShowWait(crystals[i]);
    }

    /// <summary>
    /// The second argument is the gift's index here, but a price in the two methods below.
    /// </summary>
    public void FireClickBuyCrystals(int count, int index) => Fire(new(UIStoreWindowClickInfo.BuyCrystals, count, 0, index));

    public void FireClickBuyLives(int count, int price) => Fire(new(UIStoreWindowClickInfo.BuyLives, count, price, 0));

    public void FireClickBuyMana(int count, int price) => Fire(new(UIStoreWindowClickInfo.BuyMana, count, price, 0));

    private static void ShowAmount(Text label, ref int shown, int amount)
    {
        // Only a rise is animated: 5 to 8 punches the label, 8 to 5 just changes the text.
        // Completing the running tween first keeps a new punch from starting at a half-scaled
        // size.
        if (amount > shown && label.Value is not null)
        {
            Tweens.Complete(label.Transform);
            label.Transform.PunchScale(new(0.35f), 0.35f, 4, 0.5f);
        }

        shown = amount;
        label.Value = $"{amount}";
    }

    private UIStoreWindowElementComponent AddGift(CrystalStore gift, int place)
    {
        var element = AddOffer($"{gift.Count} {LocalizedTerms.ShopCrystals}", _giftPictures, place);
        // Gifts cost nothing, so the money picture is hidden; the button's text comes later, from
        // ShowWait.
        element.Money.SceneObject.SetActive(false);
        element.PriceButton.OnClick.AddListener(() => FireClickBuyCrystals(gift.Count, gift.Index));
        return element;
    }

    private void BuildPacks(IEnumerable<StoreData.Data> packs, Sprite[] pictures, Func<int, string> unit, Action<int, int> buy)
    {
        // Count and price are new variables on each pass, so every listener keeps those of its own
        // pack.
        foreach (var (place, (count, price)) in packs.Index())
        {
            var element = AddOffer($"{count} {unit(count)}", pictures, place);
            element.PriceText = $"{price}";
            element.Money.Sprite = _crystalSprite.Sprite;
            element.PriceButton.OnClick.AddListener(() => buy(count, price));
        }
    }

    private UIStoreWindowElementComponent AddOffer(string goods, Sprite[] pictures, int place)
    {
        var element = _oneElement.Clone(_elementsContainer.Transform);
        element.SceneObject.Name = $"Offer{place + 1}";
        element.Count = goods;
        // Offers beyond the last picture repeat it: with three pictures, place 4 uses index 2. At
        // least one picture is needed, as an empty array would give index -1.
        element.Picture.Sprite = pictures[Math.Min(place, pictures.Length - 1)];
        return element;
    }

    /// <summary>A click on an offer: a pack has a price and a gift an index. The count's first letter is Cyrillic.</summary>
    public sealed record BuyInfo(UIStoreWindowClickInfo Type, int Сount, int Price, int Index);
}
