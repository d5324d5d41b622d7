namespace Starwhisker.Platform;

/// <summary>Marks an asset with a format of its own, which its constructor reads from an <see cref="AssetFile"/>.</summary>
/// <remarks>The constructor may run on any thread.</remarks>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFileAttribute(params string[] extensions) : Attribute
{
    public IReadOnlyList<string> Extensions => extensions;

    /// <summary>
    /// Whether the game can go on without such a file: where content names one that is missing or broken, that is a
    /// warning, and the member stays empty.
    /// </summary>
    public bool CanGoWithout { get; init; }
}
