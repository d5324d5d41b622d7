using System.Collections;

namespace Starwhisker.UI;

/// <summary>A sequence that a view offers to a collection binder, with the way to tell its elements apart.</summary>
public readonly struct Collection(IEnumerable? collection, IEqualityComparer? comparer = null) : IEnumerable
{
    public static Collection Default => default;

    public IEqualityComparer? Comparer => comparer;

    public bool IsEmpty => collection is null || !collection.Cast<object?>().Any();

    public IEnumerator GetEnumerator() => (collection ?? Array.Empty<object>()).GetEnumerator();
}
