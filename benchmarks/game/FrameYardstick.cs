using System.Runtime.CompilerServices;

namespace Starwhisker.Benchmarks;

/// <summary>A frame's work for one core that owes nothing to the game's code: turning the corners of many quads, sorting
/// them by layer and depth, and copying them out in that order, as an update and a draw list do.</summary>
internal sealed class FrameYardstick
{
    private const int Quads = 3000;

    private readonly Vector2[] _centres = new Vector2[Quads];
    private readonly long[] _keys = new long[Quads];
    private readonly int[] _order = new int[Quads];
    private readonly Vector4[] _corners = new Vector4[4 * Quads];
    private readonly Vector4[] _sorted = new Vector4[4 * Quads];

    // Room enough from the start, as for the frames that it is measured beside.
    private readonly List<double> _times = new(20_000);

    public FrameYardstick()
    {
        var random = new Random(Seed: 24);
        for (var i = 0; i < Quads; i++)
            _centres[i] = new(random.NextSingle() * 1280, random.NextSingle() * 800);
    }

    /// <summary>Milliseconds of the median frame so far.</summary>
    public double Median => _times.Median();

    public void Run()
    {
        var start = Stopwatch.GetTimestamp();
        Frame(_times.Count / 60f);
        _times.Add(Figures.MillisecondsSince(start));
    }

    /// <summary>Compiled in full at once: code that the runtime compiles again once it has been called often enough would
    /// make the yardstick shorter part of the way through.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Frame(float time)
    {
        for (var i = 0; i < Quads; i++)
        {
            var (sin, cos) = MathF.SinCos(time + i * 0.01f);
            var (centre, across, down) = (_centres[i], new Vector2(cos, sin) * 20, new Vector2(-sin, cos) * 20);
            for (var corner = 0; corner < 4; corner++)
            {
                var place = centre + (corner is 1 or 2 ? across : -across) + (corner >= 2 ? down : -down);
                _corners[4 * i + corner] = new(place, corner / 3f, sin);
            }

            _keys[i] = (long)(i % 7) << 32 | (uint)(centre.Y + 100 * (1 + sin));
            _order[i] = i;
        }

        Array.Sort(_keys, _order);
        for (var i = 0; i < Quads; i++)
            _corners.AsSpan(4 * _order[i], 4).CopyTo(_sorted.AsSpan(4 * i));
    }
}
