namespace Starwhisker.Platform;

/// <summary>A running tween: set it up in the statement that starts it, and it plays from then on.</summary>
public sealed class Motion
{
    public const int Forever = int.MaxValue;

    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _show;
    private TweenTransition _ease = TweenTransitions.Quadratic.Out;
    private Action? _onComplete;
    private float _delay;
    private int _loops = 1;
    private int _loop;
    private bool _backAndForth;
    private bool _unscaled;
    private double _passed;

    /// <param name="target">What the tween is killed and completed by.</param>
    /// <param name="duration">The seconds that one loop takes.</param>
    /// <param name="begin">Called once the delay is over, so that it sees the values of that moment; gives the step.</param>
    internal Motion(object? target, float duration, Func<Action<float>> begin) =>
        (Target, _duration, _begin) = (target, MathF.Max(0, duration), begin);

    public bool IsRunning { get; private set; } = true;

    internal bool WasKilled { get; private set; }

    internal object? Target { get; }

    /// <summary>The seconds from start to completion, delay and loops included.</summary>
    internal double Length => _delay + (double)_duration * _loops;

    internal bool HasLostTarget => Target is SceneEntity { IsDestroyed: true };

    public Motion Delay(float seconds)
    {
        _delay = MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Replaces the default easing, which is <see cref="TweenTransitions.Quadratic.Out"/>.</summary>
    public Motion Ease(TweenTransition ease)
    {
        _ease = ease;
        return this;
    }

    public Motion Ease(Curve curve) => Ease(curve.Evaluate);

    /// <summary>Plays <paramref name="count"/> times in all; back and forth, each way counts as one.</summary>
    public Motion Loops(int count, bool backAndForth = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        (_loops, _backAndForth) = (count, backAndForth);
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Motion Unscaled()
    {
        _unscaled = true;
        return this;
    }

    public Motion OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => (IsRunning, WasKilled) = (false, true);

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete() => RunTo(Length);

    internal void Update() => RunTo(_passed += _unscaled ? Time.UnscaledDelta : Time.Delta);

    /// <summary>Shows the moment <paramref name="time"/>, and calls back if that is the end.</summary>
    internal void Seek(double time)
    {
        if (WasKilled || HasLostTarget || (time < _delay && _show is null))
            return;

        try
        {
            Show(time);
            if (time >= Length && !WasKilled)
                _onComplete?.Invoke();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception, Target);
        }
    }

    internal void Rewind() => _show?.Invoke(_ease(0));

    /// <summary>Leaves the timing to a sequence.</summary>
    internal void HandOver() => IsRunning = false;

    private void RunTo(double time)
    {
        if (!IsRunning)
            return;

        IsRunning = time < Length && !HasLostTarget;
        Seek(time);
    }

    private void Show(double time)
    {
        _show ??= _begin();
        var progress = time >= Length ? _loops : time <= _delay ? 0 : (time - _delay) / _duration;
        var loop = (int)Math.Min(progress, _loops - 1);

        // A sequence completes its last steps only if it is shown the end of each loop.
        if (loop > _loop)
            ShowLoop(_loop, 1);

        _loop = loop;
        ShowLoop(loop, (float)(progress - loop));
    }

    private void ShowLoop(int loop, float ratio) => _show!(_ease(_backAndForth && loop % 2 == 1 ? 1 - ratio : ratio));
}
