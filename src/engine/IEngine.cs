namespace Starwhisker.Engine;

/// <summary>One attempt at a level: takes input actions, resolves whole ticks and reports what happened.</summary>
public interface IEngine
{
    IEngineState State { get; }
    IEngineOutput Output { get; }
    IEngineActions Actions { get; }
    Configuration Configuration { get; }
    int Tick { get; }

    /// <summary>A copy of the actions executed so far, in order.</summary>
    Queue<InputAction> PlayedActions { get; }

    /// <summary>Queues an action for a tick that is still to come.</summary>
    void AddAction(InputAction action);

    /// <summary>Runs the ticks up to <paramref name="tick"/>, one due action in each, and returns the tick reached.</summary>
    /// <remarks>An action that the rules refuse throws once its tick has run; it spends nothing and is not recorded.</remarks>
    int FastForward(int tick);

    /// <summary>Resumes a game that ran out of swaps.</summary>
    void Continue(int additionalSwaps);

    /// <summary>Goes back one tick by replaying the game; false at the first tick.</summary>
    bool Backward();
}
