/*
 * Turns each debug command into an action on the level's PlayerContext, which WhenReady hands to
 * the mediator to run once the level is ready, bound to the proxy's lifetime.
 */
namespace Starwhisker.Play;

/// <summary>What the buttons of the level's debug window do.</summary>
public sealed class LevelDebugProxy(Lifetime lifetime, LevelMediator mediator)
{
    public void LevelComplete() => WhenReady(context => context.Finish(EngineFinishReason.RequirementComplete));

    public void SwapEnd() => WhenReady(context => context.Finish(EngineFinishReason.SwapsEnded));

    public void AddSwaps() => WhenReady(context => context.AddSwaps(GameConstants.AdditionalSwaps));

    public void WriteLogs() => WhenReady(context => context.Debug.Log());

    public void Backward() => WhenReady(context =>
    {
        // A false result is only logged, so the button then has no other effect.
        if (!context.Player.Backward())
            Log.Info("can not backward");
    });

    private void WhenReady(Action<PlayerContext> action) => mediator.ExecuteOnReady(lifetime, action);
}
