namespace Starwhisker.Game;

/// <summary>The state of the game; a change is told to the exit, the enter and the change listeners, in that order.</summary>
public interface IStateController
{
    GameState Prev { get; }

    GameState Current { get; set; }

    void SubscribeOnExit(Lifetime lifetime, GameState exitState, Action<GameState> listenerNextState);

    void SubscribeOnEnter(Lifetime lifetime, GameState enterState, Action<GameState> listenerExitState);

    void SubscribeOnChanged(Lifetime lifetime, Action<GameState> listenerCurrentState);
}
