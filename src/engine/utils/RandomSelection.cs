namespace Starwhisker.Engine;

/// <summary>The two ways in which the rules put things in random order; a replay depends on their exact draws.</summary>
internal static class RandomSelection
{
    /// <summary>A shuffled copy, made with one draw fewer than it has entries.</summary>
    public static T[] Shuffled<T>(this IEngineNextRandom random, IEnumerable<T> source)
    {
        var entries = source.ToArray();
        for (var k = entries.Length - 1; k > 0; k--)
        {
            var j = random.GetNextRandom(k);
            (entries[k], entries[j]) = (entries[j], entries[k]);
        }

        return entries;
    }

    /// <summary>The entries with the lowest keys, one key drawn below <paramref name="range"/> for each.</summary>
    public static T[] TakeInRandomOrder<T>(this IEngineNextRandom random, IEnumerable<T> source, int range, int count)
    {
        if (count <= 0)
            return [];

        var keyed = source.Select(entry => (Entry: entry, Key: random.GetNextRandom(range))).ToArray();
        return [.. keyed.OrderBy(pair => pair.Key).Take(count).Select(pair => pair.Entry)];
    }
}
