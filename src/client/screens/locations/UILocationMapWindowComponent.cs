/*
 * Each location gets a clone of the authored button, and a click on one is fired as the location's
 * id for the window to act on. A call to DrowLocations adds to the buttons already there.
 */
namespace Starwhisker.Screens;

/// <summary>The view of the world map: a button for each location, the locked ones tinted.</summary>
public sealed class UILocationMapWindowComponent : UIWindowComponent<int>
{
    [Authored] private Material? _tint;
    [Authored] private UILocationSelectComponent _locationSelect = null!;
    [Authored] private SceneObject _container = null!;

    private readonly List<UILocationSelectComponent> _buttons = [];

    public IReadOnlyList<UILocationSelectComponent> Buttons => _buttons;

    public void DrowLocations(IEnumerable<LocationData> data, UILocationMapData available)
    {
        // The last location is cloned first: ids 0, 1, 2 give buttons 2, 1, 0.
        foreach (var location in data.Reverse())
        {
            // A location missing from the table throws here instead of counting as locked.
            var isOpen = available.IsAvailable(location.Id);
            var button = _locationSelect.Clone(_container.Transform);
            button.Id = location.Id;
            button.LocationSprite = location.Icon;
            button.Name = Localization.Translate(LocationTemplate.GetLocationKey(location.Id));
            button.SetInteractable(isOpen);
            button.SetMaterial(isOpen ? null : _tint);
            button.SubscribeOnClick(Lifetime, clicked => Fire(clicked.Id));
            _buttons.Add(button);
        }
    }
}
