/*
 * Opening the window collects which locations are open into a fresh table keyed by id and hands
 * it, with the locations, to the component to draw. A click comes back as an id, becomes the
 * user's location, and closes the window.
 */
namespace Starwhisker.Screens;

/// <summary>The world map, where the player chooses among the locations that are open.</summary>
public sealed class UILocationMapWindow : UIWindow<UILocationMapWindowComponent, UIWindowData>
{
    [Inject] private readonly UserController _userController = null!;

    protected override void OnOpen()
    {
        Component.SubscribeOnClose(Lifetime, Close);
        Component.SubscribeOnClick(Lifetime, TravelTo);

        var locations = _userController.LocationsData.Locations;
        var available = new UILocationMapData();
        foreach (var location in locations)
            available.Set(location.Id, _userController.GetUserLocation(location.LocationId).Available);

        Component.DrowLocations(locations, available);
    }

    private void TravelTo(int id)
    {
        _userController.LocationId = new(id);
        Close();
    }
}
