/*
 * Adds an exit signal to the shared finish view; signals are created in OnInitialize, so
 * subscribing any earlier would meet null.
 */
namespace Starwhisker.Screens;

/// <summary>The view of the failure window.</summary>
public sealed class UIFailureFinishWindowComponent : UIFinishWindowComponent
{
    private Signal _onExit = null!;

    public void SubscribeOnExit(Lifetime lifetime, Action listener) => _onExit.Subscribe(lifetime, listener);

    public void FireClickExit() => _onExit.Fire();

    /// <summary>
    /// Raises the base class's replay signal, whose listeners subscribe through SubscribeOnReplay.
    /// </summary>
    public void FireClickReplay() => OnReplayClick();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _onExit = new(Lifetime);
    }
}
