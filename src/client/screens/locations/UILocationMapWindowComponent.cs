namespace Starwhisker.Screens;

/// <summary>The view of the world map: a button for each location, the locked ones tinted.</summary>
public sealed class UILocationMapWindowComponent : UIWindowComponent
{
    [Authored] private Material? _tint;
    [Authored] private UILocationSelectComponent _locationSelect = null!;
    [Authored] private SceneObject _container = null!;

    private readonly List<UILocationSelectComponent> _buttons = [];
    private Signal<int> _onClick = null!;

    public IReadOnlyList<UILocationSelectComponent> Buttons => _buttons;

    public void SubscribeOnClick(Lifetime lifetime, Action<int> listener) => _onClick.Subscribe(lifetime, listener);

    public void DrowLocations(IEnumerable<LocationData> data, UILocationMapData available)
    {
        foreach (var location in data.Reverse())
        {
            var isOpen = available.IsAvailable(location.Id);
            var button = _locationSelect.Clone(_container.Transform);
            button.Id = location.Id;
            button.LocationSprite = location.Icon;
            button.Name = Localization.Translate(LocationTemplate.GetLocationKey(location.Id));
            button.SetInteractable(isOpen);
            button.SetMaterial(isOpen ? null : _tint);
            button.SubscribeOnClick(Lifetime, clicked => _onClick.Fire(clicked.Id));
            _buttons.Add(button);
        }
    }

    protected override void OnInitialize() => _onClick = new(Lifetime);
}
