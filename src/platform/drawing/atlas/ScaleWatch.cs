namespace Starwhisker.Platform;

/// <summary>Tells a picture that has come to rest at a new scale from one in the middle of a tween or a resize.</summary>
internal sealed class ScaleWatch
{
    private const int FramesToSettle = 8;
    private const float Tolerance = 0.0005f;

    private int _frame;
    private int _steadyFrames;
    private Vector2 _largest;
    private Vector2 _previous;

    /// <summary>Notes a scale that no raster suits; gives the largest such scale once it has held for a while.</summary>
    public Vector2? Observe(Vector2 scale, int frame)
    {
        if (frame == _frame)
        {
            _largest = scale.X > _largest.X ? scale : _largest;
            return null;
        }

        var isSteady = frame == _frame + 1 && Vector2.Distance(_largest, _previous) <= Tolerance * _largest.X;
        _steadyFrames = isSteady ? _steadyFrames + 1 : 0;
        (_frame, _previous, _largest) = (frame, _largest, scale);
        if (_steadyFrames < FramesToSettle)
            return null;

        _steadyFrames = 0;
        return _previous;
    }
}
