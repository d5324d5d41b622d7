namespace Starwhisker.UI;

/// <summary>Opens the HUDs of a game state when it is entered, and closes them when it is left.</summary>
internal sealed class UIHUDGameStateController : UIController
{
    [Inject] private readonly IStateController _stateController = null!;
    [Inject] private readonly UIHUDController _hudController = null!;

    public void Map<T>(GameState state) where T : UIHUD => _stateController.SubscribeOnEnter(Lifetime, state, _ =>
    {
        var hud = _hudController.Open<T>();
        _stateController.SubscribeOnExit(hud.Lifetime, state, _ => hud.Close());
    });

    protected override void OnInitialize()
    {
        Map<UIHUDMainMenu>(GameState.Menu);
        Map<UIHUDPlay>(GameState.Play);
        Map<UIHUDPlayEffect>(GameState.Play);
    }
}
