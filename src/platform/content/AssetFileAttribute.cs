namespace Starwhisker.Platform;

/// <summary>Marks an asset with a file format of its own, read on any thread by a constructor that takes an <see cref="AssetFile"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFileAttribute(params string[] extensions) : Attribute
{
    public IReadOnlyList<string> Extensions => extensions;
}
