namespace Starwhisker.Platform;

/// <summary>Follows a path of names through a tree, taking for each name the shallowest match below the last.</summary>
internal static class NamePath
{
    public static T? Find<T>(T root, string path, Func<T, string?> nameOf, Func<T, IEnumerable<T>> childrenOf) where T : class
    {
        return Follow(root, path.Split('/'));

        T? Follow(T from, ReadOnlySpan<string> names)
        {
            if (names.IsEmpty)
                return from;

            var pending = new Queue<T>(childrenOf(from));
            while (pending.TryDequeue(out var next))
            {
                if (nameOf(next) == names[0] && Follow(next, names[1..]) is { } found)
                    return found;

                foreach (var child in childrenOf(next))
                    pending.Enqueue(child);
            }

            return null;
        }
    }
}
