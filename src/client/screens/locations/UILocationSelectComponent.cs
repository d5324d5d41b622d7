/*
 * The button for one location passes its sprite, name and tint straight to the authored parts, and
 * keeps only the id itself.
 */
namespace Starwhisker.Screens;

/// <summary>One location on the world map.</summary>
public sealed class UILocationSelectComponent : Component
{
    [Authored] private Button _button = null!;
    [Authored] private Image _locationSprite = null!;
    [Authored] private Text _name = null!;
    [Authored] private SceneObject _lock = null!;
    [Authored] private SceneObject _shine = null!;

    public int Id { get; set; }

    public Sprite? LocationSprite
    {
        get => _locationSprite.Sprite;
        set => _locationSprite.Sprite = value;
    }

    public string? Name
    {
        get => _name.Value;
        set => _name.Value = value;
    }

    /// <summary>
    /// The lock and the shine are opposites, so exactly one of the two is switched on after a call.
    /// </summary>
    public void SetInteractable(bool interactable)
    {
        _button.Interactable = interactable;
        _lock.SetActive(!interactable);
        _shine.SetActive(interactable);
    }

    public void SetMaterial(Material? material) => _locationSprite.Material = material;

    /// <summary>
    /// The listener receives the component, so it reads the Id held at the click, not at the
    /// subscription.
    /// </summary>
    public void SubscribeOnClick(Lifetime lifetime, Action<UILocationSelectComponent> listener) =>
        _button.OnClick.Subscribe(lifetime, () => listener(this));
}
