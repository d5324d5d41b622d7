namespace Starwhisker.Game;

/// <summary>The frame, delayed calls in game time, and the wall clock.</summary>
public sealed class TimeController
{
    private readonly GameStartBehaviour _start;
    private readonly List<Delay> _delays = [];

    public TimeController(Lifetime lifetime, GameStartBehaviour start)
    {
        _start = start;
        SubscribeOnUpdate(lifetime, RunDueCalls);
    }

    /// <inheritdoc cref="Game.Now.Millis"/>
    public long Now => Game.Now.Millis;

    public float DeltaTime => Time.Delta;

    public void SubscribeOnUpdate(Lifetime lifetime, Action listener) => _start.UpdateSignal.Subscribe(lifetime, listener);

    public void SubscribeOnLateUpdate(Lifetime lifetime, Action listener) =>
        _start.LateUpdateSignal.Subscribe(lifetime, listener);

    public void SubscribeOnFixedUpdate(Lifetime lifetime, Action listener) =>
        _start.FixedUpdateSignal.Subscribe(lifetime, listener);

    /// <summary>Calls the listener once, unless the lifetime ends first; calls due together keep their order.</summary>
    public void DelayCall(Lifetime lifetime, float delaySeconds, Action listener)
    {
        if (delaySeconds <= 0)
            throw new ArgumentException("delaySeconds must be > 0");

        var delay = new Delay(Time.Elapsed + delaySeconds, listener, lifetime.DefineNested());
        delay.Waiting.Lifetime.AddBracket(
            () => _delays.Insert(_delays.FindLastIndex(other => other.Time <= delay.Time) + 1, delay),
            () => _delays.Remove(delay));
    }

    private void RunDueCalls()
    {
        while (_delays is [var first, ..] && first.Time <= Time.Elapsed)
        {
            // Off the list before it runs: a call that throws must not come round again.
            first.Waiting.Terminate();
            first.Action();
        }
    }

    private sealed record Delay(double Time, Action Action, Lifetime.Definition Waiting);
}
