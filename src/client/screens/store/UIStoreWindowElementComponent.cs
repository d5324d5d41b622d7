namespace Starwhisker.Screens;

/// <summary>One offer of the store: a pack with its price, or a gift with the time until it is ready.</summary>
public sealed class UIStoreWindowElementComponent : Component
{
    private const long Ready = -1;

    [Authored] private Text _count = null!;
    [Authored] private Button _price = null!;
    [Authored] private Text _priceText = null!;
    [Authored] private Image _money = null!;
    [Authored] private Image _picture = null!;
    [Authored] private SceneObject _shine = null!;
    [Authored] private SceneObject _timer = null!;

    private long? _shownWait;

    public string? Count
    {
        get => _count.Value;
        set => _count.Value = value;
    }

    public string? PriceText
    {
        get => _priceText.Value;
        set => _priceText.Value = value;
    }

    public Button PriceButton => _price;

    public Image Money => _money;

    public Image Picture => _picture;

    /// <summary>Meant for every frame: the text is made only when the second has changed.</summary>
    public void ShowWait(CrystalStore gift)
    {
        var wait = gift.GetRemainingSeconds() is > 0 and var seconds ? (long)seconds : Ready;
        if (wait == _shownWait)
            return;

        _shownWait = wait;
        PriceText = UIStoreWindowComponent.GetPrice(gift);
        _price.TargetGraphic?.Enabled = wait == Ready;
        _shine.SetActive(wait == Ready);
        _timer.SetActive(wait != Ready);
    }
}
