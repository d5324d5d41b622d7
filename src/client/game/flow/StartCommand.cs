/*
 * Passes through the preloader state, and leaves it for the menu by a delayed call bound to the
 * command's lifetime.
 */
namespace Starwhisker.Game;

/// <summary>Draws the curtain, and goes to the menu behind it.</summary>
internal sealed class StartCommand : ICommand
{
    private const float Delay = 0.1f;

    [Inject] private readonly IPreloader _preloader = null!;
    [Inject] private readonly IStateController _states = null!;
    [Inject] private readonly Lifetime _lifetime = null!;
    [Inject] private readonly TimeController _time = null!;

    public void Execute()
    {
        var curtain = _lifetime.DefineNested();
        _states.Current = GameState.Preloader;
        _preloader.Open(curtain.Lifetime, nameof(StartCommand));
        _time.DelayCall(_lifetime, Delay, () =>
        {
            // The menu is entered while the curtain is still closed; ending the curtain first
            // would show the change.
            _states.Current = GameState.Menu;
            curtain.Terminate();
        });
    }
}
