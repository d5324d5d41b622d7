using System.Runtime.InteropServices;

namespace Starwhisker.Platform;

/// <summary>Counts the particle bursts of each sprite that begin in the present frame.</summary>
internal static class Crowds
{
    private static readonly Dictionary<string, int> Bursts = [];
    private static int _frame = -1;

    /// <returns>How many bursts of the sprite this frame has begun, this one included.</returns>
    public static int Join(Sprite sprite)
    {
        if (Time.Frame != _frame)
        {
            Bursts.Clear();
            _frame = Time.Frame;
        }

        ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(Bursts, sprite.Name, out _);
        return ++count;
    }

    public static void Reset() => _frame = -1;
}
