/*
 * Moves a number by hand: the caller advances the passed time, Ratio turns it into a share of
 * Duration, the easing bends that share, and Value places the result between From and To. The
 * constructor and later restarts both go through Reset.
 */
using System.Diagnostics.CodeAnalysis;

namespace Starwhisker.Platform;

/// <summary>A number on its way from one value to another, advanced by hand; <see cref="Tweens"/> run by themselves.</summary>
public sealed class Tween
{
    private TweenTransition _transition;
    private float _passedTime;

    public Tween(float from, float to, float duration, TweenTransition transition) => Reset(from, to, duration, transition);

    public float From { get; private set; }

    public float To { get; private set; }

    public float Duration { get; private set; }

    public float PassedTime
    {
        get => _passedTime;
        set => _passedTime = Math.Clamp(value, 0, Duration);
    }

    /// <summary>
    /// A zero Duration gives 1 here instead of 0 / 0, so such a tween is complete at once.
    /// </summary>
    public float Ratio => MathF.Abs(_passedTime - Duration) <= float.Epsilon ? 1 : _passedTime / Duration;

    public float ValueRatio => Calculate(Ratio);

    public float Value => From + (To - From) * ValueRatio;

    public bool IsComplete => Ratio == 1;

    [MemberNotNull(nameof(_transition))]
    public Tween Reset(float from, float to, float duration, TweenTransition transition)
    {
        // Checked before anything is assigned, so a refused Reset leaves the tween as it was.
        if (duration < 0)
            throw new ArgumentException("Duration can not be less than zero");

        (From, To, Duration, _transition, _passedTime) = (from, to, duration, transition, 0);
        return this;
    }

    public void AdvanceTime(float deltaTime) => _passedTime = MathF.Min(_passedTime + deltaTime, Duration);

    public float Calculate(float ratio) => _transition(ratio);
}
