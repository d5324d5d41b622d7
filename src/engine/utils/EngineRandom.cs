/*
 * Produces pseudo-random numbers from a ring of 55 slots read at two positions. The constructor
 * fills and mixes the ring; the parameterless Next then advances both positions, replaces one slot
 * with a difference and returns it. The other methods scale that result, so their number of calls
 * to it is part of the sequence: an added or dropped draw shifts all later results.
 */
namespace Starwhisker.Engine;

/// <summary>Knuth's subtractive generator; every level depends on its exact sequence, wrap-around included.</summary>
internal sealed class EngineRandom
{
    private const int MBIG = int.MaxValue;
    private const int MSEED = 161803398;
    private const int MZ = 0;
    private const int Size = 55;

    // Counted from 1.
    private readonly int[] _seedArray = new int[Size + 1];
    private int _inext;
    private int _inextp = 21;

    public EngineRandom(int seed)
    {
        var mj = MSEED - (seed < 0 ? -seed : seed);
        var mk = 1;
        _seedArray[Size] = mj;
        for (var i = 1; i < Size; i++)
        {
            // As 21 and 55 share no factor, i from 1 to 54 reaches each of the slots 1 to 54 once.
            _seedArray[21 * i % Size] = mk;
            (mj, mk) = (mk, Subtract(mj, mk));
        }

        for (var round = 0; round < 4; round++)
        {
            for (var i = 1; i <= Size; i++)
                _seedArray[i] = Subtract(_seedArray[i], _seedArray[1 + (i + 30) % Size]);
        }
    }

    public int Next()
    {
        // Both positions run from 1 to 55 and back to 1, so slot 0 is not read and their distance
        // round the ring stays the same.
        _inext = _inext % Size + 1;
        _inextp = _inextp % Size + 1;
        return _seedArray[_inext] = Subtract(_seedArray[_inext], _seedArray[_inextp]);
    }

    public double Sample() => Next() * (1.0 / MBIG);

    public double NextDouble() => Sample();

    public int Next(int maxValue) =>
        maxValue >= 0 ? (int)(Sample() * maxValue) : throw new ArgumentOutOfRangeException(nameof(maxValue), "maxValue < 0");

    /// <summary>
    /// An empty range, with both bounds equal, returns minValue but still uses up a draw.
    /// </summary>
    public int Next(int minValue, int maxValue)
    {
        if (minValue > maxValue)
            throw new ArgumentOutOfRangeException(nameof(minValue), "minValue > maxValue");

        var range = (long)maxValue - minValue;
        if (range <= int.MaxValue)
            return minValue + (int)(Sample() * range);

        // One sample has 31 bits; a second gives it a sign.
        var sample = Next();
        var signed = int.IsEvenInteger(Next()) ? -sample : sample;
        // The casts may wrap, and the addition wraps back: from int.MinValue, an offset of
        // 3000000000 becomes -1294967296 and the sum 852516352.
        return minValue + (int)(long)((signed + 2147483646.0) / 4294967293.0 * range);
    }

    public void CopyFrom(EngineRandom other)
    {
        // Copies the entries, not the array, so that both generators then give the same numbers
        // without disturbing each other.
        other._seedArray.CopyTo(_seedArray, 0);
        (_inext, _inextp) = (other._inext, other._inextp);
    }

    private static int Subtract(int a, int b) => a - b < MZ ? a - b + MBIG : a - b;
}
