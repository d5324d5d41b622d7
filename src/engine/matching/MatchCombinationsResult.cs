namespace Starwhisker.Engine;

/// <summary>The matches found by one swap or one scan of the board.</summary>
internal sealed class MatchCombinationsResult
{
    /// <summary>By ascending priority.</summary>
    public static readonly Comparer<Match> Comparer = Comparer<Match>.Default;

    public List<Match> Combinations { get; } = [];
    public bool HasMatches => Combinations.Count > 0;

    /// <summary>Whether two matches are one placement, found from whichever of its cells.</summary>
    public static bool Equals(Match match, Match next) => match.Combination.AsSpan().SequenceEqual(next.Combination);

    public static int Ceil(float value) => (int)value + (float.IsInteger(value) ? 0 : 1);

    public void AddMatch(Match match) => Combinations.Add(match);

    public void Prune() => Combinations.Clear();

    /// <summary>Keeps one match of each placement, the middle one found, highest priority first.</summary>
    public void Merge(EngineStatePool pool)
    {
        var found = pool.PopList<Match>();
        var group = pool.PopList<Match>();
        foreach (var match in Combinations)
            InsertStably(found, match);

        // Groups are opened in sorted order and hold one priority each, so what is kept is sorted already.
        Prune();
        while (found.Count > 0)
        {
            MoveFirstPlacement(found, group);
            AddMatch(group[Ceil(group.Count * 0.5f) - 1]);
            group.Clear();
        }

        Combinations.Reverse();
        pool.PushList(group);
        pool.PushList(found);
    }

    private static void InsertStably(List<Match> sorted, Match match)
    {
        var index = sorted.Count;
        while (index > 0 && Comparer.Compare(sorted[index - 1], match) > 0)
            index--;

        sorted.Insert(index, match);
    }

    private static void MoveFirstPlacement(List<Match> found, List<Match> group)
    {
        var first = found[0];
        var rest = 0;
        for (var i = 0; i < found.Count; i++)
        {
            if (Equals(first, found[i]))
                group.Add(found[i]);
            else
                found[rest++] = found[i];
        }

        found.RemoveRange(rest, group.Count);
    }
}
