/*
 * Once the user data is ready, the controller follows the game state: in the menu it loads the map
 * template of the current location, and outside it ends that location's lifetime, which releases
 * the map. A change of location within the menu runs the same load, which unloads the old map
 * first. The location and its definition are set together and cleared together when the lifetime
 * ends, so a definition that is not null means a map is loaded or on its way.
 */
namespace Starwhisker.Screens;

/// <summary>Keeps the map of the player's current location in the scene for as long as the game is in the menu.</summary>
public sealed class UILocationController : UIController
{
    [Inject] private readonly IStateController _stateController = null!;
    [Inject] private readonly TemplateResourceManager _templateResourceManager = null!;
    [Inject] private readonly IPreloader _preloader = null!;
    [Inject] private readonly UserController _userController = null!;
    [Inject] private readonly ITransformProvider _transformProvider = null!;

    private LocationId _location = LocationId.Invalid;
    private Lifetime.Definition? _locationDefinition;

    protected override void OnInitialize()
    {
        var hold = HoldCurtain(Lifetime, nameof(UILocationController));
        _userController.ExecuteOnReady(Lifetime, () =>
        {
            SubscribeOnState();
            hold.Terminate();
        });
    }

    private void SubscribeOnState()
    {
        _stateController.SubscribeOnChanged(Lifetime, _ => FollowState());
        // The menu may already be the current state, which the subscription alone need not report.
        FollowState();
    }

    private void FollowState()
    {
        if (!_stateController.Current.Is(GameState.Menu))
            Unload();
        else if (_locationDefinition is null)
            LoadLocation();
    }

    private void LoadLocation()
    {
        if (_userController.LocationId == _location)
            throw new InvalidOperationException();

        // The old map may take a hold of its own with it, and the curtain must not lift between the two.
        var handover = HoldCurtain(Lifetime, nameof(LoadLocation));
        Unload();

        _location = _userController.LocationId;
        _locationDefinition = Lifetime.DefineNested();
        var lifetime = _locationDefinition.Lifetime;
        // Clearing the fields as part of termination lets FollowState see null and load again on
        // the next return to the menu.
        lifetime.AddAction(() => (_location, _locationDefinition) = (LocationId.Invalid, null));

        var hold = HoldCurtain(lifetime, nameof(LoadLocation));
        handover.Terminate();

        _templateResourceManager.GetTemplate(_userController.CurrentLocationData!.MenuTemplate.Path).LoadAsync(lifetime, result =>
        {
            if (result.Template?.GetComponent<UILocationComponent>() is null)
            {
                Runtime.Current.Fail(result.Error?.Message ?? $"The map \"{result.Path}\" is missing or is not a map.");
                return;
            }

            Show(result, lifetime);
            // The curtain's hold ends only after the map is built and its mediator has run.
            hold.Terminate();
            // This subscription belongs to the map's lifetime, so it ends with the map and the
            // next load makes its own.
            _userController.SubscribeOnLocationChange(lifetime, FollowLocation);
        });
    }

    private void Show(TemplateResourceManager.ResourceResult result, Lifetime lifetime)
    {
        var component = result.Instantiate<UILocationComponent>(_transformProvider.Location);
        var mediator = new UILocationMediator();
        Context.Injector.Inject(mediator);
        // The order matters: injection fills the services, the first hook hands over the lifetime
        // and component, and the second uses all of them.
        MethodInvoker<UILocationMediatorBase, PreinitializeAttribute>.Invoke(mediator, [lifetime, component]);
        MethodInvoker<UILocationMediatorBase, InitializeAttribute>.Invoke(mediator);

        lifetime.AddAction(() =>
        {
            // The component may already be gone when the lifetime ends, and then only the
            // collecting is left.
            if (component.Exists())
                result.Release(component);

            result.Collect();
        });
    }

    private void FollowLocation()
    {
        if (_userController.LocationId != _location)
            LoadLocation();
    }

    private void Unload() => _locationDefinition?.Terminate();

    private Lifetime.Definition HoldCurtain(Lifetime parent, string label)
    {
        var hold = parent.DefineNested();
        _preloader.Open(hold.Lifetime, label);
        return hold;
    }
}
