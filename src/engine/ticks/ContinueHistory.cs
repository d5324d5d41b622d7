namespace Starwhisker.Engine;

/// <summary>The swaps bought between ticks, which are no input actions but must be replayed with them.</summary>
internal sealed class ContinueHistory
{
    private readonly Queue<(int Tick, int Swaps)> _toRepeat = [];
    private readonly List<(int Tick, int Swaps)> _done = [];

    public void Record(int tick, int swaps) => _done.Add((tick, swaps));

    /// <summary>Prepares a replay; swaps bought after its last tick are granted at that tick, so that none is lost.</summary>
    public void Rewind(int lastTick)
    {
        _toRepeat.Clear();
        foreach (var (tick, swaps) in _done)
            _toRepeat.Enqueue((Math.Min(tick, lastTick), swaps));

        _done.Clear();
    }

    public void RepeatDue(EngineState state)
    {
        while (_toRepeat.TryPeek(out var purchase) && purchase.Tick <= state.Tick)
        {
            _done.Add(_toRepeat.Dequeue());
            if (state is { IsFinished: true, FinishReason: EngineFinishReason.SwapsEnded })
                state.Continue(purchase.Swaps);
            else
                state.GrantSwaps(purchase.Swaps);
        }
    }
}
