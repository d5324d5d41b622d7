/*
 * Restarts the hint around each drain of the engine's output: PreProcess ends the current round,
 * PostProcess opens a new one, and StartHint begins the animation once the action queue is empty.
 * Each round lives in the nested lifetime kept in _waiting, so ending it stops the routine and
 * puts the nudged items back.
 */
using System.Collections;

namespace Starwhisker.Play;

/// <summary>The hint: while the board is idle, the items of a swap that would match nudge towards each other.</summary>
internal sealed class AvailableSwapProcess : IProcessHandler
{
    [Inject] private readonly PlayerEngine _player = null!;
    [Inject] private readonly PlayerView _view = null!;
    [Inject] private readonly Lifetime _lifetime = null!;
    [Inject] private readonly LevelViewSettings _settings = null!;
    [Inject] private readonly TutorialController _tutorial = null!;

    private Lifetime.Definition? _waiting;
    private Swap? _current;

    public void PreProcess() => _waiting?.Terminate();

    public void PostProcess()
    {
        _waiting?.Terminate();
        var waiting = _waiting = _lifetime.DefineNested();
        // This shorter lifetime lets the drain listener act only once, while the outer one lives
        // on for the hint.
        var untilDrained = waiting.Lifetime.DefineNested();
        _player.SubscribeOnQueueEmpty(untilDrained.Lifetime, () =>
        {
            untilDrained.Terminate();
            StartHint(waiting.Lifetime);
        });
    }

    private void StartHint(Lifetime waiting)
    {
        // Any step announced by Enqueue starts the round over, so the hint stops before the board
        // moves. Subscribing before the early return keeps this working when there is no swap to
        // show.
        _player.SubscribeOnEnqueue(waiting, PostProcess);
        List<Swap> swaps = [];
        if (_player.Engine.State.IsFinished || !_player.Engine.State.AvailableSwaps(swaps))
            return;

        var routine = _player.RoutineProcessor.StartRoutine(Hint(swaps));
        waiting.AddAction(() =>
        {
            routine.Terminate();
            Settle();
        });
    }

    private IEnumerator Hint(List<Swap> swaps)
    {
        yield return null;
        while (true)
        {
            yield return new WaitYieldRoutine(_settings.AvailableSwapDelayTime);
            // The swap that the tutorial expects wins if it is available; otherwise the first is
            // shown, which relies on AvailableSwaps having filled the list when it returned true.
            var swap = _current = swaps.Find(available => available == _tutorial.ExpectedSwap) ?? swaps[0];
            _view.Items[swap.First]?.AnimateAvailableSwap(_view.ScenePosition(swap.Second));
            _view.Items[swap.Second]?.AnimateAvailableSwap(_view.ScenePosition(swap.First));
        }
    }

    private void Settle()
    {
        // Null means that the round ended before its first nudge, so there is nothing to put back.
        if (_current is null)
            return;

        _view.Items[_current.First]?.UpdatePosition();
        _view.Items[_current.Second]?.UpdatePosition();
        _current = null;
    }
}
