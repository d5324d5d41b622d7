/*
 * Integrates a damped spring in steps of at most 1/120 second, so that a long frame does not make
 * it unstable; 0.02 seconds takes three steps.
 */
namespace Starwhisker.Platform;

/// <summary>A value that chases a target and overshoots it a little.</summary>
internal struct Spring(float value)
{
    private const float Stiffness = 700;
    /// <summary>
    /// Below 2 × √700, about 53, so it overshoots.
    /// </summary>
    private const float Damping = 24;
    private const float LongestStep = 1 / 120f;

    private float _velocity;

    public float Value = value;

    public void Chase(float target, float seconds)
    {
        for (; seconds > 0; seconds -= LongestStep)
        {
            var step = Math.Min(seconds, LongestStep);
            _velocity += ((target - Value) * Stiffness - _velocity * Damping) * step;
            Value += _velocity * step;
        }

        // Without this it would only creep towards the target.
        if (Math.Abs(target - Value) < 0.001f && Math.Abs(_velocity) < 0.02f)
            (Value, _velocity) = (target, 0);
    }
}
