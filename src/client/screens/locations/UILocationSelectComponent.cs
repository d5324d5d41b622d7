namespace Starwhisker.Screens;

/// <summary>One location on the world map.</summary>
public sealed class UILocationSelectComponent : Component
{
    [Authored] private Button _button = null!;
    [Authored] private Image _icon = null!;
    [Authored] private Text _caption = null!;
    [Authored] private SceneObject _lock = null!;
    [Authored] private SceneObject _shine = null!;

    public int Id { get; set; }

    public Sprite? LocationSprite
    {
        get => _icon.Sprite;
        set => _icon.Sprite = value;
    }

    public string? Name
    {
        get => _caption.Value;
        set => _caption.Value = value;
    }

    public void SetInteractable(bool interactable)
    {
        _button.Interactable = interactable;
        _lock.SetActive(!interactable);
        _shine.SetActive(interactable);
    }

    public void SetMaterial(Material? material) => _icon.Material = material;

    public void SubscribeOnClick(Lifetime lifetime, Action<UILocationSelectComponent> listener) =>
        _button.OnClick.Subscribe(lifetime, () => listener(this));
}
