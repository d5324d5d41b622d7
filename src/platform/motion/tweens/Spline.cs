namespace Starwhisker.Platform;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even speed.</summary>
internal sealed class Spline
{
    private const int Samples = 100;

    private readonly Vector2[] _points;
    private readonly float[] _distances = new float[Samples + 1];

    public Spline(Vector2[] points)
    {
        _points = points;
        for (var i = 1; i <= Samples; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point that lies the given share of the curve's length from its start.</summary>
    public Vector2 At(float ratio)
    {
        if (ratio is <= 0 or >= 1)
            return ratio <= 0 ? _points[0] : _points[^1];

        var distance = ratio * _distances[Samples];
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return AtSample(found);

        var before = ~found - 1;
        return AtSample(before + (distance - _distances[before]) / (_distances[before + 1] - _distances[before]));
    }

    private Vector2 AtSample(float sample)
    {
        var along = sample / Samples * (_points.Length - 1);
        var index = (int)along;
        var t = along - index;
        var (a, b, c, d) = (PointAt(index - 1), PointAt(index), PointAt(index + 1), PointAt(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 PointAt(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
