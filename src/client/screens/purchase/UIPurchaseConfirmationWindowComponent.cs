namespace Starwhisker.Screens;

/// <summary>The buttons of the purchase window.</summary>
public enum PurchaseClickInfo
{
    Confirm,
    Plus,
    Minus,
}

/// <summary>The view of a purchase: the goods, how many of them, and what they come to.</summary>
public sealed class UIPurchaseConfirmationWindowComponent : UIWindowComponent<PurchaseClickInfo>
{
    [Authored] private Text _itemCost = null!;
    [Authored] private Button _minusButton = null!;
    [Authored] private Button _plusPutton = null!;
    [Authored] private Text _count = null!;

    /// <summary>The count with its plus and minus buttons.</summary>
    [Authored] private SceneObject _counter = null!;

    // The template shows extra swaps in these until it is given a spell.
    [Authored] private Image _picture = null!;
    [Authored] private LocalizedText _goods = null!;
    [Authored] private SpriteSequence _spellIcons = null!;

    private int _standartPrice;

    public Button MinusButton => _minusButton;

    public Button PlusButton => _plusPutton;

    public string? ItemCost
    {
        get => _itemCost.Value;
        set => _itemCost.Value = value;
    }

    /// <summary>Crystals for one item.</summary>
    public int StandartPrice
    {
        get => _standartPrice;
        set
        {
            _standartPrice = value;
            ShowTotal();
        }
    }

    public int Count
    {
        get;
        set
        {
            field = Math.Max(1, value);
            ShowTotal();
        }
    } = 1;

    public void ShowSpell(int spellId)
    {
        _picture.Sprite = _spellIcons.Sprites[spellId];
        _goods.Term = LocationTemplate.GetSpellKey(spellId);
    }

    public void DisableCounter() => _counter.SetActive(false);

    public void UpCounter() => Count++;

    public void DownCounter() => Count--;

    public void FireClickConfirm() => Fire(PurchaseClickInfo.Confirm);

    public void FirecClickPlus() => Fire(PurchaseClickInfo.Plus);

    public void FireClickMinus() => Fire(PurchaseClickInfo.Minus);

    private void ShowTotal()
    {
        _count.Value = $"{Count}";
        ItemCost = $"{Count * StandartPrice}";
        _minusButton.Interactable = Count > 1;
    }
}
