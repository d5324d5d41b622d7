namespace Starwhisker.Platform;

/// <summary>The speed of a drag, kept up after the release and worn away by friction.</summary>
internal struct Momentum
{
    private const float Responsiveness = 25;
    private const float Friction = 5;

    private Vector2 _velocity;
    private Vector2 _dragged;

    public void Stop() => this = default;

    public void Drag(Vector2 distance) => _dragged += distance;

    /// <summary>Adds the speed that glides about this far.</summary>
    public void Push(Vector2 distance) => _velocity += distance * Friction;

    /// <summary>The distance glided in this frame. While held it only measures: a hand at rest throws nothing.</summary>
    public Vector2 Step(bool isHeld, float slowest)
    {
        var (seconds, dragged) = (Time.UnscaledDelta, _dragged);
        _dragged = Vector2.Zero;
        if (isHeld)
        {
            if (seconds > 0)
                _velocity = Vector2.Lerp(dragged / seconds, _velocity, MathF.Exp(-Responsiveness * seconds));

            return Vector2.Zero;
        }

        var before = _velocity.Length() < slowest ? Vector2.Zero : _velocity;
        _velocity = before * MathF.Exp(-Friction * seconds);
        return (before - _velocity) / Friction;
    }
}
