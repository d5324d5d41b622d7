/*
 * Holds the game's current state and runs the exit, enter and change listeners from within the
 * setter of Current. Subscriptions for one state filter a shared signal by type, through
 * GameState.Is. OnPreinitialize creates the signals, so nothing may subscribe or change the state
 * before it.
 */
namespace Starwhisker.Game;

internal sealed class GameStateController : GameController, IStateController
{
    private Signal<GameState, GameState> _onEnter = null!;
    private Signal<GameState, GameState> _onExit = null!;
    private Signal<GameState> _onChanged = null!;

    public GameState Prev { get; private set; } = GameState.Preloader;

    public GameState Current
    {
        get;
        set
        {
            if (value == field)
                return;

            Prev = field;
            // Fired before the field is set: going from Menu to Play, exit listeners still read
            // Menu from both Current and Prev.
            _onExit.Fire(Prev, value);
            field = value;
            _onEnter.Fire(Prev, value);
            // Passes the field, not value, so if an enter listener has already switched the state
            // again, the newer one is reported.
            _onChanged.Fire(field);
        }
    } = GameState.Preloader;

    public void SubscribeOnExit(Lifetime lifetime, GameState exitState, Action<GameState> listenerNextState) =>
        _onExit.Subscribe(lifetime, (left, entered) =>
        {
            if (left.Is(exitState))
                listenerNextState(entered);
        });

    public void SubscribeOnEnter(Lifetime lifetime, GameState enterState, Action<GameState> listenerExitState) =>
        _onEnter.Subscribe(lifetime, (left, entered) =>
        {
            if (entered.Is(enterState))
                listenerExitState(left);
        });

    public void SubscribeOnChanged(Lifetime lifetime, Action<GameState> listenerCurrentState) =>
        _onChanged.Subscribe(lifetime, listenerCurrentState);

    protected override void OnPreinitialize() => (_onEnter, _onExit, _onChanged) = (new(Lifetime), new(Lifetime), new(Lifetime));
}
