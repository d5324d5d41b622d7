namespace Starwhisker.Platform;

/// <summary>A component that sizes or places rectangles, in three passes over the scene.</summary>
internal interface ILayoutRule
{
    Transform Transform { get; }

    /// <summary>Parents first: hands sizes down.</summary>
    void Prepare() { }

    /// <summary>Children first: takes its size from what it holds.</summary>
    void Measure() { }

    /// <summary>Parents first: places things, now that every size is known.</summary>
    void Settle() { }
}

/// <summary>Runs the scene's layout rules after each frame's updates; a rectangle that is in place is not touched.</summary>
public sealed class Layout
{
    private readonly List<(ILayoutRule Rule, int Depth)> _rules = [];

    internal Layout() { }

    /// <summary>Lays everything out now, for code that needs a position right after it has changed the scene.</summary>
    public static void Refresh() => Runtime.Current.Layout.Run();

    internal static void Add(ILayoutRule rule) => Runtime.Current.Layout._rules.Add((rule, 0));

    internal static void Remove(ILayoutRule rule) => Runtime.Current.Layout._rules.RemoveAll(entry => entry.Rule == rule);

    internal void Run()
    {
        SortByDepth();
        foreach (var (rule, _) in _rules)
            rule.Prepare();

        for (var i = _rules.Count - 1; i >= 0; i--)
            _rules[i].Rule.Measure();

        foreach (var (rule, _) in _rules)
            rule.Settle();
    }

    private static int DepthOf(Transform transform) => transform.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    // An insertion sort: it is stable, and one look at each entry is enough while nothing has been re-parented.
    private void SortByDepth()
    {
        for (var i = 0; i < _rules.Count; i++)
        {
            _rules[i] = (_rules[i].Rule, DepthOf(_rules[i].Rule.Transform));
            for (var j = i; j > 0 && _rules[j - 1].Depth > _rules[j].Depth; j--)
                (_rules[j - 1], _rules[j]) = (_rules[j], _rules[j - 1]);
        }
    }
}
